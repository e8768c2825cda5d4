/*
 * Keeps whole-number counts of items held and items used under two save keys, with loading,
 * spending and locking done by WalletBase.
 */
namespace Quillmere;

public sealed class ModelInventory() : WalletBase<InventoryItemKind, int>(SAVE_KEY, SAVE_KEY_USED)
{
    public const string SAVE_KEY = "INVENTORY_STATE";
    public const string SAVE_KEY_USED = "USED_INVENTORY_ITEM_STATE";

    public int GetUsedTotalCount() => UsedItemCounts.Values.Sum();

    /// <summary>
    /// No entries are needed, since GetCount reads an absent kind as zero.
    /// </summary>
    protected override Dictionary<InventoryItemKind, int> DefaultItemCounts() => [];
}

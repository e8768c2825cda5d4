namespace Quillmere;

public sealed class ModelInventory()
    : WalletBase<InventoryItemKind, int>("INVENTORY_STATE", "USED_INVENTORY_ITEM_STATE")
{
    public int GetUsedTotalCount() => UsedItemCounts.Values.Sum();

    protected override Dictionary<InventoryItemKind, int> DefaultItemCounts() => [];
}

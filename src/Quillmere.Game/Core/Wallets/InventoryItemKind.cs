/*
 * Keys the item counts that ModelInventory keeps.
 */
namespace Quillmere;

public enum InventoryItemKind
{
    Hint = 0,
}

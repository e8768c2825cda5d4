/*
 * Finds icons and names for InventoryItemKind in the content file it passes to ItemConfigBase.
 */
namespace Quillmere;

public sealed class ModelInventoryItemConfig() : ItemConfigBase<InventoryItemKind>("wallets/inventory");

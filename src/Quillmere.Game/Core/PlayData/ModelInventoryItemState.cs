/*
 * Keeps the selected item kinds in the order they were chosen, in memory only, since it is no
 * `ISavableModel`.
 */
namespace Quillmere;

public sealed class ModelInventoryItemState : IModel
{
    private readonly List<InventoryItemKind> _selectedItems = [];

    public Signal<InventoryItemKind, bool> OnSelectedValueChanged { get; } = new();
    public IReadOnlyList<InventoryItemKind> SelectedItems => _selectedItems;

    public bool IsSelected(InventoryItemKind kind) => _selectedItems.Contains(kind);

    public void SetSelected(InventoryItemKind kind, bool selected)
    {
        if (selected == IsSelected(kind))
            return;
        // The state is known to differ from the wish here, so a kind that can be removed was to be
        // deselected and one that cannot is to be added.
        if (!_selectedItems.Remove(kind))
            _selectedItems.Add(kind);
        OnSelectedValueChanged.Raise(kind, selected);
    }
}

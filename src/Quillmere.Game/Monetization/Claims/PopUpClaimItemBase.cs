namespace Quillmere;

/// <summary>A dialog that offers one help item, which is also its result.</summary>
public abstract class PopUpClaimItemBase(Node parent, PopUpType type) : PopUpBase<HelpItemType>(parent, type)
{
    private readonly List<ClaimItem> _items = [];
    private HelpItemType _type;

    protected abstract Label Title { get; }
    protected abstract Label Description { get; }

    public override HelpItemType GetValue() => _type;

    public virtual void SetItem(HelpItemType itemType)
    {
        _type = itemType;
        foreach (var item in _items)
        {
            item.Node.Show(item.ItemType == itemType);
            if (item.ItemType == itemType)
                (Title.Text, Description.Text) = (Localizer.Text(item.Title), Localizer.Text(item.Description));
        }
    }

    /// <summary>Adds an entry for each item that can be claimed; <paramref name="build"/> gets its name and type.</summary>
    protected void AddItems(Func<string, HelpItemType, Node> build)
    {
        foreach (var (name, itemType) in HelpItemCatalog.TypeList)
            AddItem(name, itemType, build(name, itemType));
    }

    protected void AddItem(string name, HelpItemType itemType, Node entry) =>
        _items.Add(new(itemType, entry.Hide(), $"claim_{name}_title", $"claim_{name}_description"));

    private sealed record ClaimItem(HelpItemType ItemType, Node Node, string Title, string Description);
}

namespace Quillmere;

/// <summary>A hidden item on the map. It is found by the press itself, which never pans the map.</summary>
public class HuntableItem : Component, IPressHandler
{
    /// <summary>A press or a help item wants this item found; the hunt rules decide what comes of it.</summary>
    public static readonly Signal<HuntableItem> OnHunted = new();

    private readonly Image _image;
    private readonly Sprite _hiddenLook;

    /// <param name="hiddenLook">The icon less what the scenery in front of it hides.</param>
    public HuntableItem(Node node, int itemId, int typeId, Sprite icon, Sprite hiddenLook)
        : base(node) =>
        (ItemID, TypeID, Icon, _hiddenLook, _image) = (itemId, typeId, icon, hiddenLook, new Image(node, hiddenLook));

    /// <summary>The UID of the target that it stands for.</summary>
    public int ItemID { get; }
    public int TypeID { get; }
    public Sprite Icon { get; }

    public bool IsHunted
    {
        get;
        set => (field, IsRevealed, Node.Hittable) = (value, value, !value);
    }

    /// <summary>Shows it whole, in front of the scenery.</summary>
    public bool IsRevealed
    {
        set => _image.Sprite = value ? Icon : _hiddenLook;
    }

    public bool IsPartnerOf(HuntableItem other) => other.TypeID == TypeID && other.ItemID != ItemID;

    public void OnPointerDown(PointerEvent pointer) => Hunt();

    /// <summary>After the level's end nothing can be found any more.</summary>
    public virtual void Hunt()
    {
        if (!IsHunted && CurrentStates.PlayingLevel is { IsCompleted: false })
            OnHunted.Raise(this);
    }
}

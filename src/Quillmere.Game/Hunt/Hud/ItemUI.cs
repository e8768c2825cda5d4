namespace Quillmere;

/// <summary>One tile of the footer: a type's icon with its found and total counts, or a check mark.</summary>
public class ItemUI : Component
{
    public static readonly Vector2 TileSize = new(164, 206);

    private readonly Image _image;
    private readonly Label _countText;
    private readonly Node _compViewGroup;
    private readonly Node _outline;
    private Tween? _scalingTwn;

    public ItemUI(Node node)
        : base(node.Sized(TileSize.X, TileSize.Y))
    {
        Face = Ui.Card(node, "Face").Fill().Node;
        _outline = Ui.Box(Face, "Outline", Color.Clear, Ui.CardRadius).WithRim(Palette.Pink, 9).Fill().Hide().Node;
        _image = Ui.Icon(Face, null, 116).At(0, 28);
        _countText = Ui.Label(Face, "Count", "", 42).DockBottom(54, 10, 8);
        _compViewGroup = Ui.Icon(Face, "ui-check", 62, "Complete").At(Anchor.Bottom, 0, 38).Hide().Node;
    }

    /// <summary>What moves when the tile is punched; the tile's own node belongs to the list's layout.</summary>
    public Node Face { get; }

    /// <summary>Whether a completed type shows the check mark in place of its counts.</summary>
    public bool IsCompView { get; init; } = true;
    public int Hunted { get; private set; }
    public int Total { get; private set; }

    public void SetImage(Sprite icon) => _image.Sprite = icon;

    public void SetTotalCount(int count)
    {
        Total = count;
        SetCompOrNot();
    }

    public virtual void SetHuntedCount(int count)
    {
        Hunted = count;
        SetCompOrNot();
    }

    public void SetHuntedCountAnimated(int count) => SetHuntedCount(count);

    public void SetOutline(bool shown) => _outline.SetActive(shown);

    public void SetAnimation(bool pulses)
    {
        _scalingTwn?.Kill();
        _scalingTwn = pulses ? _outline.Scaled(1).ScaleTo(1.1f, 0.5f, Ease.Linear).Loop(yoyo: true) : null;
    }

    private void SetCompOrNot()
    {
        bool isComplete = IsCompView && Hunted >= Total;
        _countText.Show(!isComplete).Text = $"{Hunted}/{Total}";
        _compViewGroup.SetActive(isComplete);
        _image.Faded(isComplete ? 0.45f : 1);
    }
}

namespace Quillmere;

/// <summary>The panel at the bottom of the hunt, with each mode's content. It folds away, leaving its buttons.</summary>
public sealed class FooterUI : Component
{
    public const float ListHeight = 250;
    private const float HeightForNormal = 350;
    private const float HeightForFindMode = 270;

    /// <summary>The extra way that the folded panel goes, to be out of sight behind any banner.</summary>
    private const float DeviceOffset = 420;
    private const float FoldSeconds = 0.6f;
    private static readonly Color ExpertColor = Color.Hex(0xEBDFFF);

    private readonly Box _panel;
    private readonly ToggleUI _toggle;

    public FooterUI(Node node)
        : base(node.DockBottom(HeightForNormal))
    {
        _panel = Ui.Box(node, "Panel", Palette.Cream, Ui.PanelRadius)
            .WithRim(Color.White, 8)
            .Fill(-8, 0, -8, -DeviceOffset)
            .Blocking();
        Normal = new(Holder("Normal"));
        Find = new(Holder("Find"));
        Special = new(Holder("Special"));
        Event = new(Holder("Event"));

        Above = node.Child("Above").DockTop(0);
        var fold = Ui.RoundButton(Above, "Fold", "ui-chevron", size: 96).At(Anchor.Left, 76, 72);
        _toggle = new ToggleUI(fold, fold.Icon.Node, Ui.Icon(fold.Disc.Node, "ui-chevron", 60).Rotated(180).Node);
        Time = new FooterTime(Above.Child("Time")).Pin(Anchor.BottomLeft, 144, 24).Hide();
        Score = Above.Child("Score").Sized(300, 100).Pin(Anchor.BottomLeft, 144, 144).Hide();
        HelpButtons = new LineLayout(Above.Child("HelpButtons"), Axis.Horizontal) { Spacing = 20, Gravity = 1 }
            .Sized(520, 156)
            .Pin(Anchor.BottomRight, -26, 24)
            .Node;

        Node Holder(string name) => node.Child(name).Fill().Hide();
    }

    public FooterNormal Normal { get; }
    public FooterFind Find { get; }
    public FooterSpecial Special { get; }
    public FooterEvent Event { get; }
    public FooterTime Time { get; }

    /// <summary>The place of the score mode's block, over the clock.</summary>
    public Node Score { get; }

    /// <summary>The line along the panel's top edge. What stands on it stays on the screen when the panel folds.</summary>
    public Node Above { get; }
    public Node HelpButtons { get; }

    /// <summary>The list of the mode in play.</summary>
    public StageItemListUI List => CurrentStates.Mode == PlayMode.Event ? Event.EventListView : Normal.ListView;

    /// <summary>The one tile that takes every find, in the modes that have no list.</summary>
    public ItemUI? SingleTile =>
        CurrentStates.Mode switch
        {
            PlayMode.Find => Find.Tile,
            PlayMode.Special or PlayMode.Daily => Special.Tile,
            _ => null,
        };

    public static Label AddTitle(Node holder, string name) =>
        Ui.Label(holder, name, "", 54).Aligned(TextAlign.Left).Sized(550, 70).Pin(Anchor.TopLeft, 44, -24);

    /// <summary>How much of the screen's bottom is hidden, less the panel's round corners.</summary>
    public float CoveredHeight() =>
        MathF.Max(Node.Parent!.WorldRect.Min.Y, Node.WorldRect.Max.Y - Ui.PanelRadius) - Screen.Rect.Min.Y;

    /// <summary>The height in the world below which the panel hides all, or null while it is not shown.</summary>
    public float? OpaqueBelow() => Node.IsActive ? Node.WorldRect.Max.Y - Ui.PanelRadius : null;

    public void SetHeight(float height)
    {
        Node.Height = height;
        OnToggle(_toggle.IsOn);
        Node.CompleteTweens();
    }

    public void OnToggle(bool isOpen) =>
        Node.KillTweens()
            .MoveYTo(isOpen ? 0 : -Node.Height - DeviceOffset, FoldSeconds, Ease.OutCubic)
            .On(Above)
            .MoveYTo(isOpen ? 0 : DeviceOffset, FoldSeconds, Ease.OutCubic);

    /// <summary>Shows the content of a mode, and hides the others'.</summary>
    public void ShowMode(PlayMode mode)
    {
        Find.Show(mode == PlayMode.Find);
        Special.Show(mode is PlayMode.Special or PlayMode.Daily);
        Event.Show(mode == PlayMode.Event);
        Normal.Show(mode is not (PlayMode.Find or PlayMode.Special or PlayMode.Daily or PlayMode.Event));
        Time.Show(mode is PlayMode.Time or PlayMode.Score);
        Score.Show(mode == PlayMode.Score);
        _panel.Color = mode == PlayMode.ClassicExpert ? ExpertColor : Palette.Cream;
        SetHeight(mode == PlayMode.Find ? HeightForFindMode : HeightForNormal);
    }

    protected override void OnEnable() => Listen(_toggle.OnTap, OnToggle);
}

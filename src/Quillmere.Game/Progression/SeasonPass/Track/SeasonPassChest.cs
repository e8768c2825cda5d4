/*
 * Shows a chest icon with a hidden bubble of reward icons. PopOpenClose, called from the box's
 * hotspot, toggles the bubble, which also closes after a delay or on a press outside the box.
 */
namespace Quillmere;

/// <summary>A chest that unfolds its contents for a few seconds when its box is tapped.</summary>
public sealed class SeasonPassChest : Component
{
    private const float OpenSeconds = 5;

    private readonly Node _box;
    private readonly Node _bubble;

    public SeasonPassChest(Node node, string kind, (Sprite Sprite, int Count)[] icons, Node box)
        : base(node)
    {
        _box = box;
        Ui.Icon(node, $"chest-{kind}", 190);
        _bubble = Ui.Box(node, "Inside", Palette.Sky, 36)
            .WithRim(Color.White, 6)
            .WithLip(Palette.Shadow, 6)
            .Sized(SeasonPassContents.Width + 20, 150)
            .Hide()
            .Node;
        var row = Ui.Row(_bubble, "Items", 16);
        // Shrinks the icons to share 270 units: two stay at the cap of 104, three get 90, five get
        // 54.
        foreach (var (sprite, count) in icons)
            _ = new SeasonPassItem(row, sprite, count, MathF.Min(104, 270f / icons.Length));
    }

    public bool IsPopOpen => _bubble.ActiveSelf;

    public void Open()
    {
        _bubble.Show().PopIn();
        After(OpenSeconds, Close);
    }

    public void Close()
    {
        // Drops the pending timed close, which could otherwise cut short a later opening.
        StopRoutines();
        _bubble.Hide();
    }

    public void PopOpenClose()
    {
        if (IsPopOpen)
            Close();
        else
            Open();
    }

    protected override void Update()
    {
        // A press inside the box is left to the hotspot's toggle; closing here as well could make
        // that toggle open the chest again.
        if (IsPopOpen && Input.WasPressed && !_box.Contains(Input.Position))
            Close();
    }

    protected override void OnDisable() => _bubble.Hide();
}

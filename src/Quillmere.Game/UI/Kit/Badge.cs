namespace Quillmere;

/// <summary>A small round mark with "!" or a count. It pops when it appears.</summary>
public sealed class Badge : Component
{
    private const float Side = 60;
    private const float WidthPerDigit = 17;
    private readonly Label _label;

    public Badge(Node node, Color color)
        : base(node.Sized(Side))
    {
        new Box(node, color, Box.Round).WithRim(Color.White, 5);
        _label = Ui.Label(node, "Count", "!", 36, Color.White).Fill(7);
    }

    public string Text
    {
        get => _label.Text;
        set => (_label.Text, Node.Width) = (value, Side + WidthPerDigit * Math.Max(0, value.Length - 1));
    }

    /// <summary>Shows the count, or nothing when it is zero.</summary>
    public void SetCount(int count)
    {
        Text = $"{count}";
        Node.SetActive(count > 0);
    }

    protected override void OnEnable() => this.PopIn();
}

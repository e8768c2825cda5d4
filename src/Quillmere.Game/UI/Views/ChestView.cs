namespace Quillmere;

/// <summary>A chest that rattles and bursts open on its animator's trigger "open"; "opened" shows it open at once.</summary>
public sealed class ChestView : Component
{
    /// <summary>The chests' names by their kind in events: gold first.</summary>
    public static readonly string[] Kinds = ["gold", "silver", "bronze"];

    private readonly Image _picture;
    private readonly Node _rays;
    private string _kind;

    /// <param name="kind">"bronze", "silver" or "gold".</param>
    public ChestView(Node node, string kind, float size = 360)
        : base(node.Sized(size))
    {
        _kind = kind;
        _rays = Effects.Rays(node, size * 1.9f, Palette.Gold).Hide().Node;
        _picture = Ui.Icon(node, $"chest-{kind}", size, "Chest");
        Animator = new Animator(node)
            .Clip("open", Rattle)
            .Clip("opened", () => _picture.Delay(0).Call(() => ShowOpen(true)));
    }

    public Animator Animator { get; }

    /// <summary>Raised at the moment the lid flies up.</summary>
    public Signal OnOpened { get; } = new();

    /// <summary>Shows a chest of that kind, shut.</summary>
    public void SetKind(string kind)
    {
        _kind = kind;
        ShowOpen(false);
    }

    public void Open() => Animator.SetTrigger("open");

    private Tween Rattle() =>
        _picture
            .PunchPosition(new(14, 0), 0.5f, swings: 5)
            .ScaleTo(new Vector2(1.12f, 0.86f), 0.5f)
            .Then()
            .Call(Burst)
            .ScaleTo(1, 0.35f, Ease.OutBack);

    private void Burst()
    {
        ShowOpen(true);
        _rays.Show();
        SoundManager.Play("chest_open");
        Effects.Burst(Node, Node.WorldCenter, count: 14, radius: Node.Width * 0.8f, size: 64);
        OnOpened.Raise();
    }

    private void ShowOpen(bool isOpen)
    {
        _picture.Sprite = isOpen ? $"chest-{_kind}-open" : $"chest-{_kind}";
        _rays.Hide();
    }
}

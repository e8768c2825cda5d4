namespace Quillmere;

/// <summary>A small panel that opens beside its owner. A press elsewhere closes it, and so may time.</summary>
public sealed class MergeBubble : Component
{
    /// <summary>How long a bubble stays that only shows a price or a state.</summary>
    public const float Glance = 2;
    private const float CloseDelay = 0.1f;
    private const float Gap = 14;
    private const float ScreenMargin = 16;

    /// <summary>A bubble that would come nearer than this to the top of the screen opens downwards.</summary>
    private const float HeaderRoom = 150;

    private readonly Node _owner;
    private readonly Node _tail;
    private readonly float _lifetime;
    private float _secondsLeft;

    public MergeBubble(Node owner, float width, float height, float lifetime = float.PositiveInfinity)
        : base(owner.Child("Bubble").Sized(width, height).Hide())
    {
        (_owner, _lifetime) = (owner, lifetime);
        _ = new Canvas(Node, Layer.Effects - 1);
        _tail = Ui.Box(Node, "Tail", Color.White, 8).Sized(44).Rotated(45).Node;
        Panel = Ui.Panel(Node, "Panel", Ui.CardRadius + 8).Fill().Node;
    }

    public Node Panel { get; }
    public bool IsOpen => Node.ActiveSelf;

    public void Open()
    {
        _secondsLeft = _lifetime;
        if (IsOpen)
            return;
        var owner = _owner.WorldRect;
        float side = owner.Max.Y + Gap + Node.Height > Screen.Rect.Max.Y - HeaderRoom ? -1 : 1;
        float reach = (Screen.Size.X - Node.Width) / 2 - ScreenMargin;
        var centre = new Vector2(
            Math.Clamp(owner.Center.X, -reach, reach),
            owner.Center.Y + side * ((owner.Height + Node.Height) / 2 + Gap)
        );
        Node.Position = centre - owner.Center;
        _tail.At(Math.Clamp(-Node.X, 56 - Node.Width / 2, Node.Width / 2 - 56), -side * Node.Height / 2);
        Node.Show().PopIn();
    }

    public void Close() => Node.Hide();

    protected override void Update()
    {
        // Not at once: the press may be about to open it again.
        if (Input.WasPressed && !Node.Contains(Input.Position) && !_owner.Contains(Input.Position))
            _secondsLeft = MathF.Min(_secondsLeft, CloseDelay);
        if ((_secondsLeft -= Time.ClockDelta) <= 0)
            Close();
    }
}

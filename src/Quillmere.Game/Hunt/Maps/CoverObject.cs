/*
 * A tap on the cover runs Hide, which plays a burst, deactivates the node and raises OnHidden.
 * That signal is static and carries the cover, so one listener can follow all covers. IsCovering
 * reads the node's active state and is therefore already false when listeners run.
 */
namespace Quillmere;

/// <summary>Something that lies over items until it is tapped away.</summary>
public sealed class CoverObject : Component
{
    public static readonly Signal<CoverObject> OnHidden = new();
    private readonly Node _blur;

    public CoverObject(Node node, int[] coverIds)
        : base(node)
    {
        CoverIds = coverIds;
        Tappable = new TappableObject(node);
        var glow = Ui.Icon(node, "ui-glow", MathF.Max(node.Width, node.Height) * 2, "Glow").Pulsing(1.2f).Hide();
        glow.Color = Palette.Gold;
        _blur = glow.Node;
    }

    /// <summary>The UIDs of the items under it.</summary>
    public int[] CoverIds { get; }
    public TappableObject Tappable { get; }
    public bool IsCovering => Node.ActiveSelf;

    public void PlayFocusAnimation() => _blur.Show();

    public void StopFocusAnimation() => _blur.Hide();

    public void Hide(PointerEvent? pointer)
    {
        // The burst hangs on the parent, since the cover's own node is switched off right after.
        Effects.Burst(
            Node.Parent!,
            Node.WorldCenter,
            "ui-puff",
            count: 9,
            radius: Node.WorldRect.Width * 0.6f,
            size: 110
        );
        Node.SetActive(false);
        OnHidden.Raise(this);
    }

    protected override void OnEnable() => Listen(Tappable.OnTapped, Hide);
}

namespace Quillmere;

/// <summary>The pulsing ring with which a help item marks a target on the map.</summary>
public sealed class FocusRingUI : Component
{
    private const float Margin = 1.45f;

    /// <summary>Rings the target until it is hidden or the map goes away.</summary>
    public FocusRingUI(Map map, Node target)
        : base(map.EffectLayer.Child("FocusRing").Sized(MathF.Max(target.Width, target.Height) * Margin))
    {
        Node.WorldPosition = target.WorldCenter;
        Ui.Pill(Node, "Edge", Color.Clear).WithRim(Color.White, 13).Fill(-3);
        Ui.Pill(Node, "Ring", Color.Clear).WithRim(Palette.Red, 7).Fill();
        this.Pulsing(1.5f, 0.6f);
    }

    public void Remove() => Node.Hide().Destroy();
}

namespace Quillmere;

/// <summary>The part of the screen that is left for the game: all of it, less its pads and the room for a banner.</summary>
public class SafeArea : Component
{
    /// <param name="isBannerAdjust">Whether <see cref="PadBottom"/> follows the banner.</param>
    public SafeArea(Node node, bool isBannerAdjust = true)
        : base(node.Fill())
    {
        if (isBannerAdjust)
            NoAdSafeAreaController.Instance.AddSafeArea(this);
    }

    // In canvas units. A positive pad moves its edge up or to the right, whichever edge it is.
    public float PadTop { get; set; }
    public float PadBottom { get; set; }
    public float PadLeft { get; set; }
    public float PadRight { get; set; }

    public void Adjust() => Node.Fill(PadLeft, -PadTop, -PadRight, PadBottom);

    protected override void OnEnable() => Adjust();
}

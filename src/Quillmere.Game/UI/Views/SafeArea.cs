namespace Quillmere;

/// <summary>The part of the screen that is left for the game: all of it, less its pads and the room for a banner.</summary>
public class SafeArea : Component
{
    /// <param name="isBannerAdjust">Whether <see cref="PadBottom"/> follows the banner.</param>
    /// <param name="reservesBanner">
    /// Whether room is kept for the banner before it is up, as on a screen that asks for it. Without, the area makes
    /// room only while the banner is on screen.
    /// </param>
    public SafeArea(Node node, bool isBannerAdjust = true, bool reservesBanner = true)
        : base(node.Fill())
    {
        ReservesBanner = reservesBanner;
        if (isBannerAdjust)
            NoAdSafeAreaController.Instance.AddSafeArea(this);
    }

    public bool ReservesBanner { get; }

    // In canvas units. A positive pad moves its edge up or to the right, whichever edge it is.
    public float PadTop { get; set; }
    public float PadBottom { get; set; }
    public float PadLeft { get; set; }
    public float PadRight { get; set; }

    public void Adjust() => Node.Fill(PadLeft, -PadTop, -PadRight, PadBottom);

    protected override void OnEnable() => Adjust();
}

namespace Quillmere;

/// <summary>An entry of <c>content/ads/house-ads.json</c>: a corner of the game that is worth a visit.</summary>
public sealed record HouseAd(
    string Title,
    string Line,
    Color Color,
    Sprite Picture,
    Sprite[] Props,
    HouseAdFeature Opens
)
{
    public static HouseAd[] All => Content.Load<HouseAd[]>("ads/house-ads");

    /// <summary>The small plate that marks an ad as one.</summary>
    public static Node Mark(Node parent, float height)
    {
        var plate = Ui.Pill(parent, "AdMark", Palette.Ink.WithAlpha(0.6f)).Sized(height * 4.4f, height).Node;
        Ui.Text(plate, "ads_mark", height * 0.56f, Color.White).Fill(height / 3, 2, height / 3, 2);
        return plate;
    }
}

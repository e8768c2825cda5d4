namespace Quillmere;

/// <summary>The lake around the board, in the stage's colour and with its wildlife.</summary>
public sealed class MergeBackdrop : Component
{
    private const int Ripples = 46;
    private static readonly Vector2[] ScenerySpots = [new(-474, 90), new(476, 250), new(474, -200), new(-476, -260)];

    private readonly Box _water;
    private readonly Image[] _scenery;

    public MergeBackdrop(Node node)
        : base(node)
    {
        _water = Ui.Box(node, "Water", Palette.Sky).Fill();
        for (int i = 0; i < Ripples; i++)
        {
            // Steps of an irrational share of the width scatter them evenly without a pattern.
            var spot = new Vector2(i * 0.618f % 1, (i + 0.5f) / Ripples);
            Ui.Pill(node, "Ripple", Color.White.WithAlpha(0.28f))
                .Sized(44 + i % 4 * 16, 9)
                .At(spot, 0, 0)
                .Bobbing(7, 1.4f + i % 5 * 0.2f);
        }
        _scenery =
        [
            .. ScenerySpots.Select(spot =>
                Ui.Icon(node, null, 92, "Scenery").At(spot.X, spot.Y).Swaying(4, 1.6f + spot.Y / 900)
            ),
        ];
    }

    public void Show(ModelMergeLvSetting stage)
    {
        _water.Color = stage.BackColor.Lighter(0.25f);
        _water.BottomColor = stage.BackColor;
        foreach (var (image, sprite) in _scenery.Zip(stage.Scenery))
            image.Sprite = sprite;
    }
}

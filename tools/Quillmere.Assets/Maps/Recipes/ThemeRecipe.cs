namespace Quillmere.Assets;

/// <summary>One file of content/themes. Places on the map are in hundreds of units: 0,0 to 43.2,76.8.</summary>
/// <param name="Areas">Opposite corners, "0,0 43.2,25.6", in the order they open.</param>
/// <param name="Plan">The districts, waters and paths from the bottom up; the first is the whole map.</param>
/// <param name="Landmarks">Parts set down first, exactly where they say. The first is the theme's picture.</param>
/// <param name="Items">The pictures of the album's item types that hide here, with spaces between.</param>
public sealed record ThemeRecipe(
    string Kind,
    int Seed,
    string[] Areas,
    District[] Plan,
    string[] Landmarks,
    string Items
)
{
    public const float Unit = 100;

    public Dictionary<string, string> Palette { get; init; } = [];

    /// <summary>Lists that replace the kind's, such as "trees" or "covers".</summary>
    public Dictionary<string, string> Lists { get; init; } = [];

    /// <summary>Fills of this theme alone.</summary>
    public Dictionary<string, Scatter[]> Fills { get; init; } = [];

    /// <summary>Things along lines of their own: a terrace of houses, a fence, bunting.</summary>
    public Scatter[] Rows { get; init; } = [];

    public string[] ItemPictures => Items.Split(' ');

    public SKRect[] AreaBounds =>
        [.. Areas.Select(Points).Select(corners => new SKRect(corners[0].X, corners[0].Y, corners[1].X, corners[1].Y))];

    /// <summary>Reads "x,y x,y" into whole map units.</summary>
    public static SKPoint[] Points(string text) =>
        [
            .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(Part.Point)
                .Select(point => new SKPoint(MathF.Round(point.X * Unit), MathF.Round(point.Y * Unit))),
        ];
}

namespace Quillmere;

/// <summary>The marks that challenges, days and chests share.</summary>
public static class TileMarks
{
    /// <summary>A green disc with a tick.</summary>
    public static Node Check(Node parent, float size) => Ui.Icon(parent, "ui-check", size, "Completed").Node;

    /// <summary>A disc on a tile's picture for the thing to hunt. Returns the image on it.</summary>
    public static Image Quarry(Node window)
    {
        var disc = Ui.Pill(window, "Quarry", Palette.Cream)
            .WithRim(Color.White, 8)
            .WithLip(Palette.Shadow, 6)
            .Sized(170)
            .Pin(Anchor.BottomRight, -16, 20);
        return Ui.Icon(disc.Node, null, 124);
    }
}

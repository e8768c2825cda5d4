namespace Quillmere;

/// <summary>The marks that challenges, days and chests share.</summary>
public static class TileMarks
{
    /// <summary>A green disc with a tick.</summary>
    public static Node Check(Node parent, float size)
    {
        var disc = Ui.Pill(parent, "Completed", Palette.Green)
            .WithRim(Color.White, size * 0.07f)
            .WithLip(Palette.Shadow, 6)
            .Sized(size)
            .Node;
        Ui.Icon(disc, "ui-check", size * 0.58f);
        return disc;
    }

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

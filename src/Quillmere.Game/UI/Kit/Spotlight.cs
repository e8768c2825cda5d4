namespace Quillmere;

/// <summary>Dims the whole screen but for a circle the size of its node.</summary>
public sealed class Spotlight : Graphic
{
    private const float DimWidth = 4000;

    public Spotlight(Node node)
        : base(node) => Color = Palette.Dim.WithAlpha(0.55f);

    /// <summary>It dims the whole screen.</summary>
    protected override Rect Reach(in Rect rect) => Everywhere;

    protected override void Draw(in DrawContext context)
    {
        var centre = context.Size / 2;
        context.Canvas.DrawCircle(centre.X, centre.Y, centre.X + DimWidth / 2, context.Stroke(Color, DimWidth));
        context.Canvas.DrawCircle(centre.X, centre.Y, centre.X, context.Stroke(Palette.Gold, 10));
    }
}

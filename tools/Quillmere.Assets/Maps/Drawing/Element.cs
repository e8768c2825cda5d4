namespace Quillmere.Assets;

/// <summary>One piece of a figure: something drawn, a place for an item, or a place to tap.</summary>
/// <param name="Frame">Its box before the placement.</param>
/// <param name="GroundY">Where it stands; what stands lower on the map is drawn later.</param>
public sealed record Element(Role Role, MapDrawing? Drawing, SKRect Frame, SKMatrix Placement, float GroundY = 0)
{
    public Movement? Movement { get; init; }
    public EffectType Effect { get; init; }

    /// <summary>A pin that nobody authored, used only where authored ones are scarce.</summary>
    public bool IsSpare { get; init; }

    public SKRect Bounds => Placement.MapRect(Frame);

    /// <summary>The box it can be in while it moves.</summary>
    public SKRect Sweep => Movement is null ? Bounds : SKRect.Union(Bounds, Bounds.Moved(Movement.Travel));

    public static Element Of(Role role, MapDrawing drawing, SKMatrix? placement = null) =>
        new(role, drawing, drawing.Picture.CullRect, placement ?? SKMatrix.Identity);

    /// <summary>A place for an item that rests on the point.</summary>
    public static Element PinAt(SKPoint foot) =>
        new(Role.Pin, null, SKRect.Empty, SKMatrix.CreateTranslation(foot.X, foot.Y));

    public Element Placed(SKMatrix matrix, float groundY) =>
        this with
        {
            Placement = Placement.PostConcat(matrix),
            GroundY = groundY,
            Movement = Movement is null ? null : Movement with { Travel = matrix.MapVector(Movement.Travel) },
        };
}

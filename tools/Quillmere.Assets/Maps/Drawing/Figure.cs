namespace Quillmere.Assets;

/// <summary>A prop, a person, a picture or a whole scene, ready to be set down. Its foot is the origin, y down.</summary>
/// <param name="Base">The ground it stands on, all of which must suit it.</param>
/// <param name="Claim">The room it keeps to itself. Its top may overlap what stands behind it.</param>
/// <param name="Mirrors">False for what is lit from one side, as buildings are.</param>
public sealed record Figure(IReadOnlyList<Element> Elements, SKRect Base, SKRect Claim, bool Mirrors = true)
{
    private const float LurkerHidden = 0.3f;

    public static readonly Figure Nothing = new([], SKRect.Empty, SKRect.Empty);

    /// <summary>For what huddles: the box that may overlap others of its sort, but must hide nothing else.</summary>
    public SKRect Crown { get; init; }

    public IEnumerable<Element> Visible => Elements.Where(element => element.Role is Role.Flat or Role.Standing);

    public SKRect Bounds => Geometry.Around(Visible.Select(element => element.Bounds));

    public static Figure Group(IReadOnlyList<Figure> parts) =>
        new(
            [.. parts.SelectMany(part => part.Elements)],
            Geometry.Around(parts.Select(part => part.Base)),
            Geometry.Around(parts.Select(part => part.Claim)),
            parts.All(part => part.Mirrors)
        );

    /// <param name="lift">How far above the ground it is. What is lifted casts no shadow and needs no ground.</param>
    public Figure Placed(SKPoint at, float scale = 1, bool flip = false, float lift = 0, float turn = 0)
    {
        var matrix = SKMatrix
            .CreateScale(flip ? -scale : scale, scale)
            .PostConcat(SKMatrix.CreateRotationDegrees(turn))
            .PostConcat(SKMatrix.CreateTranslation(at.X, at.Y - lift));
        var kept = Elements.Where(element => lift == 0 || element.Role != Role.Shadow);
        return new(
            [.. kept.Select(element => element.Placed(matrix, at.Y + element.GroundY * scale))],
            lift == 0 && !Base.IsEmpty ? matrix.MapRect(Base) : SKRect.Empty,
            Claim.IsEmpty ? Claim : matrix.MapRect(Claim),
            Mirrors
        )
        {
            Crown = Crown.IsEmpty ? Crown : matrix.MapRect(Crown),
        };
    }

    /// <summary>Everything it shows as one drawing, for what the game draws live.</summary>
    public MapDrawing Flattened(SKRect? frame = null) =>
        Mark.Record(
            frame ?? Bounds,
            canvas =>
            {
                foreach (var element in Visible.OrderBy(element => element.GroundY))
                    canvas.DrawPicture(element.Drawing!.Picture, element.Placement);
            }
        );

    /// <summary>The same figure with another that looks over it from behind when it is tapped.</summary>
    public Figure Harbouring(Figure lurker)
    {
        var risen = lurker.Placed(new(Bounds.MidX, -1), lift: -Bounds.Top - lurker.Bounds.Height * LurkerHidden);
        var tap = Element.Of(Role.Tap, Group([risen, this]).Flattened());

        // The game draws the surprise unmirrored, and it has to match what is under it.
        return this with
        {
            Elements = [.. Elements.Where(element => element.Role != Role.Tap), tap],
            Mirrors = false,
        };
    }

    /// <summary>The same figure as one moving element. One that travels keeps its whole way clear.</summary>
    public Figure Moving(Movement movement)
    {
        if (Visible.ToList() is not [var first, ..] visible)
            return this;
        var box = Bounds;
        float radius = new[] { -box.Left, box.Right, -box.Top, box.Bottom }.Max();
        var body =
            visible.Count == 1 && first.Drawing!.PackName is not null ? first
            : movement.Motion == MapMotion.Spin ? Element.Of(Role.Standing, Flattened(SKRect.Empty.Grown(radius)))
            : Element.Of(Role.Standing, Flattened());
        body = body with { Movement = movement };
        if (movement.Motion != MapMotion.Patrol)
            return this with { Elements = [.. Elements.Where(element => element.Role == Role.Shadow), body] };
        SKRect Swept(SKRect start) => SKRect.Union(start, start.Moved(movement.Travel));
        return new([body], Swept(Base), Swept(body.Bounds), Mirrors);
    }
}

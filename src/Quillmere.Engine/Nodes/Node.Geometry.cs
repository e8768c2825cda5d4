namespace Quillmere.Engine;

// World space is the canvas: y up, the origin in the middle of the screen. Local space has its origin at the pivot.
public sealed partial class Node
{
    /// <summary>The anchors, as fractions of the parent's rectangle. Apart, they stretch the node with its parent.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;
    public Vector2 AnchorMax { get; set; } = Anchor.Center;
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Rect => RectOf(Size);
    public Rect WorldRect => Rect.Transformed(WorldMatrix);
    public Vector2 WorldCenter => ToWorld(Rect.Center);
    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = PositionFor(value);
    }

    public Matrix3x2 WorldMatrix => Parent is null ? Matrix3x2.Identity : LocalMatrix(Parent.Rect) * Parent.WorldMatrix;

    private Vector2 AnchorSpan =>
        AnchorMin == AnchorMax || Parent is null ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>The <see cref="Position"/> that would put the pivot on a world point.</summary>
    public Vector2 PositionFor(Vector2 world) => Parent!.ToLocal(world) - AnchorPoint(Parent.Rect);

    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && Rect.Contains(Vector2.Transform(world, inverse));

    internal Rect RectIn(in Rect parent) => RectOf(SizeDelta + parent.Size * (AnchorMax - AnchorMin));

    internal Matrix3x2 LocalMatrix(in Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = AnchorPoint(parent) + Position;
        return matrix;
    }

    private Rect RectOf(Vector2 size) => new(-Pivot * size, size);

    private Vector2 AnchorPoint(in Rect parent) =>
        parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}

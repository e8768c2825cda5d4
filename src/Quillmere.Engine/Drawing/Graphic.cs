namespace Quillmere.Engine;

/// <summary>Something drawn in its node's rectangle, behind the node's children. Drawing must not allocate.</summary>
public abstract class Graphic(Node node) : Component(node)
{
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Its picture lies inside the circle that fits its rectangle, as a sunburst's does. It then reaches that circle's
    /// square in the window however its node is turned, where a turned rectangle reaches a square up to half as wide
    /// again: a turning sunburst paints only its own part.
    /// </summary>
    public bool IsRound { get; set; }

    /// <summary>How far a graphic may paint beyond its rectangle by default: its shadow, lip or outline.</summary>
    public static readonly Vector2 Bleed = new(48);

    /// <summary>A reach that no screen goes beyond: for what paints over the whole screen, such as a dim.</summary>
    public static readonly Rect Everywhere = new(new(-1e6f), new(2e6f));

    /// <summary>
    /// The rectangle, in its node's units like <paramref name="rect"/>, outside which it never paints: its own, grown
    /// by its shadow, glow or outline. A picture painted again in parts paints it in every part that this reaches.
    /// </summary>
    protected internal virtual Rect Reach(in Rect rect) => rect.Grown(Bleed);

    /// <summary>
    /// A rectangle inside its own, in the same units, in which it never paints, such as the inside of a ring. When it
    /// changes, only the band between this and its reach is painted again, not the whole box. Empty by default.
    /// </summary>
    protected internal virtual Rect Hole(in Rect rect) => default;

    protected internal abstract void Draw(in DrawContext context);

    /// <summary>
    /// Adds to the look everything that this graphic's picture depends on beyond its node's place and opacity. What is
    /// left out is not seen to change until something else changes.
    /// </summary>
    protected internal virtual void AddLook(ref Look look) => look.Add(Color);
}

namespace Quillmere.Engine;

/// <summary>Something drawn in its node's rectangle, behind the node's children. Drawing must not allocate.</summary>
public abstract class Graphic(Node node) : Component(node)
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it paints further than a shadow's reach beyond its rectangle.</summary>
    protected internal virtual bool PaintsBeyond => false;

    protected internal abstract void Draw(in DrawContext context);

    /// <summary>
    /// Adds to the look everything that this graphic's picture depends on beyond its node's place and opacity. What is
    /// left out is not seen to change until something else changes.
    /// </summary>
    protected internal virtual void AddLook(ref Look look) => look.Add(Color);
}

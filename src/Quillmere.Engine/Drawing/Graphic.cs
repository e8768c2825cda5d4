namespace Quillmere.Engine;

/// <summary>Something drawn in its node's rectangle, behind the node's children. Drawing must not allocate.</summary>
public abstract class Graphic(Node node) : Component(node)
{
    public Color Color { get; set; } = Color.White;

    protected internal abstract void Draw(in DrawContext context);
}

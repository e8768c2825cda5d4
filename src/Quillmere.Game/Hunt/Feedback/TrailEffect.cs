/*
 * Drops a copy of the template whenever the node has moved a full step since the last one. Style
 * sets the spacing, scatter and scale, and a subclass can override it.
 */
namespace Quillmere;

/// <summary>Leaves small fading copies of a picture along the way that its node takes.</summary>
public class TrailEffect(Node node, Sprite? template) : Component(node)
{
    private const float CopySize = 70;
    private const float CopySeconds = 0.6f;
    private Vector2 _prePos;

    protected virtual (float Step, int Scatter, float Smallest, float Largest) Style => (7, 20, 0.1f, 0.7f);

    public void SetEffect(Sprite? sprite) => template = sprite;

    protected override void Update()
    {
        var (step, scatter, smallest, largest) = Style;
        // Without a template nothing is left behind. A frame yields one copy at most, however far
        // the node has moved.
        if (template is null || Vector2.Distance(_prePos, Node.Position) < step)
            return;
        _prePos = Node.Position;
        var copy = Ui.Icon(Node.Parent!, template, CopySize, "Trail").Scaled(Rng.Range(smallest, largest)).Node;
        copy.WorldPosition =
            Node.WorldPosition + new Vector2(Rng.Range(-scatter, scatter), Rng.Range(-scatter, scatter));
        // Index 0 puts the copy behind its siblings, the moving node included.
        copy.SiblingIndex = 0;
        copy.FadeOut(CopySeconds).RotateTo(90, CopySeconds).OnComplete(copy.Destroy);
    }
}

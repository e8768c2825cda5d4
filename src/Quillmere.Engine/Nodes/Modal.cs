namespace Quillmere.Engine;

/// <summary>
/// Marks a node that stands over the screen as a dialog does. While it is shown, what is drawn under it holds its
/// endless motion (a drifting cloud, a turning sunburst, a pulsing button), so the picture under it rests and costs
/// nothing; its own motion, and all that is drawn over it, goes on. Once it is gone, what it held moves on from where
/// it stood.
/// </summary>
public sealed class Modal(Node node) : Component(node)
{
    protected override void OnEnable() => Stage.Current.Modals.Add(Node);

    protected override void OnDisable() => Stage.Current.Modals.Remove(Node);
}

/*
 * Lays a tick, hidden at first, over a target's picture. Check shows it and Reset hides it, while
 * CompleteAnim bumps the whole node and leaves the tick as it is.
 */
namespace Quillmere;

/// <summary>A target's picture that can be ticked off.</summary>
public sealed class TargetButton : Component
{
    private readonly Node _checkObj;

    public TargetButton(Node node, Sprite picture)
        : base(node)
    {
        Image = Ui.Icon(node, picture, 0).Fill();
        _checkObj = Ui.Icon(node, "ui-check", 64, "Check").At(Anchor.BottomRight, -10, 10).Hide().Node;
    }

    public Image Image { get; }

    public void Reset() => _checkObj.Hide();

    public void Check() => _checkObj.Show();

    public void CompleteAnim() => Node.Bump();
}

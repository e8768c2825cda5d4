/*
 * Draws a hand on a rope and moves it, without knowing how items are found. OpenAnim shows it,
 * Catch is run once for each target, and CloseAnim folds it away and hides the node. What happens
 * to the item is left to the callback given to Catch.
 */
namespace Quillmere;

/// <summary>The hand that shoots out on its rope from over the footer.</summary>
public sealed class MagicHand : Component
{
    private const float RestLength = 100;
    private const float ThrowSeconds = 1f / 3;

    private readonly Node _ball;
    private readonly Node _rope;
    private readonly Animator _animator;

    public MagicHand(Node node)
        : base(node.At(0, 80).Hide())
    {
        _ball = node.Child("Arm");
        // The rope is pivoted at its bottom and carries the hand at its top, so changing its
        // height alone moves the hand out and back.
        _rope = Ui.Pill(_ball, "Rope", Palette.Pink)
            .WithRim(Color.White, 5)
            .Sized(30, RestLength)
            .Pivoted(Anchor.Bottom)
            .Node;
        Ui.Icon(_rope, ItemCountData.SpriteOf(HelpItemType.StickyHand), 150, "Hand").At(Anchor.Top, 0, 10);
        Ui.Pill(node, "Ball", Palette.Violet).WithRim(Color.White, 8).WithLip(Palette.Shadow, 6).Sized(96);
        _animator = new Animator(node)
            .Clip("open", () => node.Scaled(0).ScaleTo(1, 0.3f, Ease.OutBack))
            .Clip(
                "close",
                () => _ball.RotateTo(0, 0.2f).Then().On(node).ScaleTo(0, 0.3f, Ease.InBack).OnComplete(Close)
            );
    }

    /// <summary>
    /// Degrees counterclockwise from the positive x axis: (1, 0) gives 0 and (0, 1) gives 90.
    /// </summary>
    public static float GetAngle(float x, float y) => float.RadiansToDegrees(MathF.Atan2(y, x));

    public void OpenAnim() => _animator.Show().SetTrigger("open");

    public void CloseAnim() => _animator.SetTrigger("close");

    public void Close() => Node.Hide();

    /// <summary>Reaches out to an item, calls <paramref name="onCatch"/> there, and comes back.</summary>
    public Routine Catch(HuntableItem item, Action onCatch)
    {
        var reach = item.Node.WorldPosition - Node.WorldPosition;
        // The arm is drawn pointing up.
        _ball.Rotation = GetAngle(reach.X, reach.Y) - 90;
        // An item straight above gives 90 - 90 = 0, an upright arm. The rope then grows to the
        // distance in a third of a second.
        yield return Wait.For(_rope.ResizeTo(new(_rope.Width, reach.Length()), ThrowSeconds, Ease.OutCubic));
        // The callback runs at full stretch, before the rope draws back.
        onCatch();
        yield return Wait.For(_rope.ResizeTo(new(_rope.Width, RestLength), ThrowSeconds, Ease.InOutSine));
    }
}

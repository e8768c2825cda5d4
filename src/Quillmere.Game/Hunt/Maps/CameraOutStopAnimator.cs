namespace Quillmere;

/// <summary>
/// Freezes a decoration while it is off the screen. It looks only twice a second. Under a dialog it holds still as all
/// endless motion under a <see cref="Modal"/> does.
/// </summary>
/// <param name="reach">How far the decoration may move from where it is.</param>
public sealed class CameraOutStopAnimator(Animator animator, float reach) : Component(animator.Node)
{
    private const float UpdateTime = 0.5f;

    /// <summary>What is this near the screen may be panned onto it before the next look.</summary>
    private const float Margin = 400;

    protected override void OnEnable() => Run(Watch());

    private Routine Watch()
    {
        yield return Wait.Seconds(Rng.Range(0, UpdateTime));
        while (true)
        {
            animator.Enabled = Node.WorldRect.Grown(new(Margin + reach)).Overlaps(Screen.Rect);
            yield return Wait.Seconds(UpdateTime);
        }
    }
}

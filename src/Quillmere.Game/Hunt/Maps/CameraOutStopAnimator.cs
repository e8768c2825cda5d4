namespace Quillmere;

/// <summary>
/// Freezes a decoration while it is off the screen, and while a dialog stands over the hunt (see
/// <see cref="StillUnderDialogs"/>). It looks at the screen only twice a second.
/// </summary>
/// <param name="reach">How far the decoration may move from where it is.</param>
public sealed class CameraOutStopAnimator(Animator animator, float reach) : Component(animator.Node)
{
    private const float UpdateTime = 0.5f;

    /// <summary>What is this near the screen may be panned onto it before the next look.</summary>
    private const float Margin = 400;

    private bool _isNearScreen = true;

    protected override void OnEnable() => Run(Watch());

    private Routine Watch()
    {
        Decide();
        yield return Wait.Seconds(Rng.Range(0, UpdateTime));
        while (true)
        {
            _isNearScreen = Node.WorldRect.Grown(new(Margin + reach)).Overlaps(Screen.Rect);
            Decide();
            yield return Wait.Seconds(UpdateTime);
        }
    }

    /// <summary>Switches the animation on or off at once, as the screen was at the last look.</summary>
    public void Decide() => animator.Enabled = _isNearScreen && !StillUnderDialogs.IsDialogOpen;
}

namespace Quillmere;

/// <summary>
/// Freezes a decoration while it is off the screen, and while a dialog stands over the hunt, which waits under it as
/// its timers do. It looks at the screen only twice a second, and answers a dialog at once.
/// </summary>
/// <param name="reach">How far the decoration may move from where it is.</param>
public sealed class CameraOutStopAnimator(Animator animator, float reach) : Component(animator.Node)
{
    private const float UpdateTime = 0.5f;

    /// <summary>What is this near the screen may be panned onto it before the next look.</summary>
    private const float Margin = 400;

    private bool _isNearScreen = true;

    private static bool IsDialogOpen => ReferenceGameScene.Existing?.PopUpManager.IsAnyOpen ?? false;

    protected override void OnEnable()
    {
        Listen(QM.PopUpManager.OnPopUpOpen, _ => Decide());
        Listen(QM.PopUpManager.OnPopUpAllClosed, Decide);
        Run(Watch());
    }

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

    private void Decide() => animator.Enabled = _isNearScreen && !IsDialogOpen;
}

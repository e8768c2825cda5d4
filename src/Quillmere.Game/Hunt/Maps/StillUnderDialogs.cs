namespace Quillmere;

/// <summary>
/// Holds a map's moving decorations still while a dialog stands over the hunt, which waits under it as its timers do,
/// and lets them go on once the last dialog has closed.
/// </summary>
public sealed class StillUnderDialogs(Node decorations) : Component(decorations)
{
    public static bool IsDialogOpen => ReferenceGameScene.Existing?.PopUpManager.IsAnyOpen ?? false;

    protected override void OnEnable()
    {
        Listen(QM.PopUpManager.OnPopUpOpen, _ => Decide());
        Listen(QM.PopUpManager.OnPopUpAllClosed, Decide);
    }

    private void Decide()
    {
        foreach (var node in Node.Tree())
            node.Get<CameraOutStopAnimator>()?.Decide();
    }
}

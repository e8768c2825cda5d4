namespace Quillmere;

/// <summary>Tells the trigger whether any dialog is open.</summary>
public sealed class AdBreakManager(InterstitialTrigger trigger) : Component(trigger.Node)
{
    protected override void OnEnable()
    {
        Listen(QM.PopUpManager.OnPopUpOpen, () => trigger.IsPopupView = true);
        Listen(QM.PopUpManager.OnPopUpAllClosed, () => trigger.IsPopupView = false);
    }
}

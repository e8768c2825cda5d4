namespace Quillmere;

/// <summary>It comes in place of the new-theme dialog, which follows when it is declined.</summary>
public sealed class PopUpEventModeUnlock(Node parent)
    : InvitationPopUp(
        parent,
        PopUpType.EventModeUnlock,
        "invite_event_title",
        "chest-gold",
        "invite_event_message",
        OrderKey.Event
    )
{
    public override void Close()
    {
        base.Close();
        HuntAnimation.OnChangeThemeAnimationLastEnded.Raise();
    }
}

/*
 * Ties each signal that asks for an invitation to its dialog. The dialogs are built along with
 * this component and tracked by the pop-up manager, and OnEnable makes each signal show its own.
 */
namespace Quillmere;

/// <summary>Opens the invitation that the hunt's guidance asks for.</summary>
public sealed class Invitations(QM.PopUpManager dialogs) : Component(dialogs.Node)
{
    /// <summary>
    /// OnEnable walks this array, so a new invitation needs only a row here.
    /// </summary>
    private readonly (Signal Asked, PopUp Dialog)[] _invitations =
    [
        (QM.GameEvents.OnSpecialMove, dialogs.Track(new PopUpSpecialModeMove(dialogs.Node))),
        (QM.GameEvents.OnDailyMove, dialogs.Track(new PopUpDailyGuidance(dialogs.Node))),
        (QM.GameEvents.OnEventMove, dialogs.Track(new PopUpEventModeUnlock(dialogs.Node))),
        (TicketHuntable.OnFirstFound, dialogs.Track(new PopUpFirstTicket(dialogs.Node))),
        (ExpartGuidance.OnDue, dialogs.Track(new PopUpExpartGuidance(dialogs.Node))),
    ];

    protected override void OnEnable()
    {
        foreach (var (asked, dialog) in _invitations)
            Listen(asked, () => dialog.Show());
    }
}

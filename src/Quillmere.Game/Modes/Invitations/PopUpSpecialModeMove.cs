/*
 * Adds nothing to InvitationPopUp but the arguments that make it the special mode's invitation.
 */
namespace Quillmere;

public sealed class PopUpSpecialModeMove(Node parent)
    : InvitationPopUp(
        parent,
        PopUpType.SpecialModeMove,
        "invite_special_title",
        "mole-miner",
        "invite_special_message",
        OrderKey.Challenge
    );

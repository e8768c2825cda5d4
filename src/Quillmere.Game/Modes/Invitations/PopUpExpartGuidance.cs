/*
 * Invites to the expert mode, and passes the Game scene to skip mode selection.
 */
namespace Quillmere;

public sealed class PopUpExpartGuidance(Node parent)
    : InvitationPopUp(
        parent,
        PopUpType.ExpartGuidance,
        "invite_expert_title",
        "crown",
        "invite_expert_message",
        OrderKey.Expert,
        SceneNames.Game
    );

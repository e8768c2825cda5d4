/*
 * Invites to the daily mode, by way of the base's default scene, ModeSelect.
 */
namespace Quillmere;

public sealed class PopUpDailyGuidance(Node parent)
    : InvitationPopUp(
        parent,
        PopUpType.DailyGuidance,
        "invite_daily_title",
        "spiral-calendar",
        "invite_daily_message",
        OrderKey.Daily
    );

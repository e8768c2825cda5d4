/*
 * Tells missions apart by what adds to their progress: UseItem counts any help item but a ticket,
 * UseItemKind only the one given by the mission's Kind.
 */
namespace Quillmere;

/// <summary>What a mission counts.</summary>
public enum MissionType
{
    None,
    HuntNum,
    HuntKindNum,
    UseItemKind,
    UseItem,
    OpenChest,
    CompleteTheme,
    CompleteMode,
    ScoreAttackScore,
    ScoreAttackCombo,
    HuntMultiKind,
}

/*
 * Describes one expert; slots and saves refer to it by ID.
 */
namespace Quillmere;

public sealed record MergeGameExpertData(
    int ID,
    string NameKey,
    Sprite Icon,
    MergeGameExpertRare Rare,
    MergeGameExpertPower[] PowerList
);

/*
 * Gives access to the boost catalogue, loaded from the game's content.
 */
namespace Quillmere;

public sealed record MergeBoostItems(MergeBoostKindSetting[] MergeBoostSetting, MergeBoostItem[] MergeBoostItemList)
{
    public static MergeBoostItems Instance => Content.Load<MergeBoostItems>("merge/boosts");
}

/*
 * Holds the loaded table of experts and draws. GachaOf uses the rarity's number as an index, so
 * Gachas needs an entry for each.
 */
namespace Quillmere;

/// <param name="Gachas">One for each rarity, in order.</param>
public sealed record MergeGameExpertDatas(MergeGameExpertGachas[] Gachas, MergeGameExpertData[] DataList)
{
    public static MergeGameExpertDatas Instance => Content.Load<MergeGameExpertDatas>("merge/experts");

    public MergeGameExpertGachas GachaOf(MergeGameExpertRare rare) => Gachas[(int)rare];
}

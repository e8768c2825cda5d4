namespace Quillmere.Merge;

public static class PopUpKey
{
    public const string MergeGame = "MERGE_GAME";
}

/*
 * Holds the key under which the invitation dialog PopUpMergeGame is known.
 */
namespace Quillmere.Merge;

public static class PopUpKey
{
    public const string MERGE_GAME = "MERGE_GAME";
}

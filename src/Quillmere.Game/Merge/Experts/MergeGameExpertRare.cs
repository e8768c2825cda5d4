/*
 * Orders the rarities; their numbers index price entries, draw counts and shop rows.
 */
namespace Quillmere;

public enum MergeGameExpertRare
{
    Common,
    Rare,
    Epic,
}

/*
 * Reports to its badge whether the coins cover some unbought boost.
 */
namespace Quillmere;

public sealed class MergeBoostBatch(Node node) : AffordBadge(node)
{
    protected override bool IsAffordable => Models.GetModel<ModelMergeGameBoost>().IsBatch();
}

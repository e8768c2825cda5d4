/*
 * Counts as affordable as soon as one building's next level can be paid.
 */
namespace Quillmere;

public sealed class MergeCityBatch(Node node) : AffordBadge(node)
{
    protected override bool IsAffordable => Models.GetModel<ModelMergeGameCity>().IsBatch();
}

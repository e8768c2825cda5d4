/*
 * Marks a button while IsBatch finds a paid draw within reach.
 */
namespace Quillmere;

public sealed class MergeExpertBatch(Node node) : AffordBadge(node)
{
    protected override bool IsAffordable => Models.GetModel<ModelMergeGameExpert>().IsBatch();
}

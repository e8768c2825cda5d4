/*
 * Reports the shop as affordable when the boosts, the expert draws or the city say so; the last
 * two count only while enabled.
 */
namespace Quillmere;

public sealed class MergeShopBatch(Node node) : AffordBadge(node)
{
    protected override bool IsAffordable =>
        (MergeGameConstant.MergeExpertEnable && Models.GetModel<ModelMergeGameExpert>().IsBatch())
        || Models.GetModel<ModelMergeGameBoost>().IsBatch()
        || (MergeGameConstant.MergeCityEnable && Models.GetModel<ModelMergeGameCity>().IsBatch());
}

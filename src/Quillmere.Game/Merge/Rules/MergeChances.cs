namespace Quillmere;

/// <summary>The percentages that decide a merge, summed over boosts, experts and buildings.</summary>
public readonly record struct MergeChances(
    int CountTwice = 0,
    int InstantLevelUp = 0,
    int DoubleExp = 0,
    int Duplicate = 0
)
{
    /// <summary>What the player's upgrades give to this object right now.</summary>
    public static MergeChances For(MergeGameStageObjectData item)
    {
        var experts = Models.GetModel<ModelMergeGameExpert>();
        int Sum(MergeBoostKind boost, MergeGameExpertPowerKind power) =>
            Models.GetModel<ModelMergeGameBoost>().GetMergeBoostValue(boost, item.Lv, item.Kind)
            + experts.GetMergeBoostValue(power);
        return new(
            Sum(MergeBoostKind.ObjectMergeMulti, MergeGameExpertPowerKind.ObjectMergeMulti),
            experts.GetMergeBoostValue(MergeGameExpertPowerKind.InstantLevelUp),
            Sum(MergeBoostKind.BatchMulti, MergeGameExpertPowerKind.BatchMulti)
                + (int)Models.GetModel<ModelMergeGameCity>().GetPower(ModelMergeGameCity.CityKind.CityHall),
            Sum(MergeBoostKind.ObjectDuplicate, MergeGameExpertPowerKind.ObjectDuplicate)
        );
    }
}

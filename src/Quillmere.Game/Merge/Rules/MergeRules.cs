namespace Quillmere;

/// <summary>What a merge does. Objects gather the counts of their like, and rise a level when they have enough.</summary>
public static class MergeRules
{
    private const int CopyChance = 50;

    public static bool Roll(float percent) => Rng.Range(0, 100) < percent;

    /// <summary>Adds the partner to the taker. Null unless the taker rises a level.</summary>
    public static LevelUp? Merge(
        MergeGameStageObjectData taker,
        MergeGameStageObjectData partner,
        int needCount,
        MergeChances chances
    )
    {
        taker.Count = SavedCount.Add(
            taker.Count,
            SavedCount.Add(partner.Count, Roll(chances.CountTwice) ? partner.Count : 0)
        );
        if (taker.Count < needCount && Roll(chances.InstantLevelUp))
            taker.Count = needCount;
        if (taker.Count < needCount)
            return null;

        var levelUp = new LevelUp(taker.Lv * (Roll(chances.DoubleExp) ? 2 : 1), []);
        if (taker.Count > needCount)
            levelUp.Leftovers.Add(
                new()
                {
                    Kind = taker.Kind,
                    Lv = taker.Lv,
                    Count = taker.Count - needCount,
                }
            );
        if (Roll(chances.Duplicate))
            levelUp.Leftovers.Add(new() { Kind = taker.Kind, Lv = taker.Lv });
        (taker.Lv, taker.Count) = (taker.Lv + 1, 1);
        return levelUp;
    }

    /// <summary>The bank's two chances on a level-up.</summary>
    public static void PayBank()
    {
        var city = Models.GetModel<ModelMergeGameCity>();
        if (Roll(city.GetPower(ModelMergeGameCity.CityKind.Bank)))
            Models.GetModel<ModelWalletDouble>().Add(CurrencyKindDouble.MergeCoin, city.GetBankCoin());
        if (Roll(city.GetBankCashPar()))
            Models.GetModel<ModelWallet>().Add(CurrencyKind.MergeCash, city.GetBankCashPower());
    }

    /// <summary>The timed copy that an object which has just risen may throw out.</summary>
    public static MergeGameStageObjectData? DrawCopy(MergeGameStageObjectData risen, int playerLv) =>
        Roll(CopyChance) && CopyCost(risen) > 0 && playerLv >= MergeGameConstant.CopyObjectLv
            ? new()
            {
                Kind = risen.Kind,
                Lv = risen.Lv,
                IsCopyObject = true,
            }
            : null;

    /// <summary>The cash that keeps a copy of this object; 0 for one that is never copied.</summary>
    public static int CopyCost(MergeGameStageObjectData item) =>
        (IsFirstKind: item.Kind == ModelMergeLvSettings.Instance.OfStage(1).PopKinds[0], item.Lv) switch
        {
            (IsFirstKind: true, Lv: 4) => 25,
            (IsFirstKind: true, Lv: 5) => 50,
            (IsFirstKind: false, Lv: 3) => 10,
            (IsFirstKind: false, Lv: 4) => 50,
            _ => 0,
        };
}

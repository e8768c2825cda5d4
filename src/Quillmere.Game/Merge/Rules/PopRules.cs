/*
 * Rolls what a pop yields and which box joins the queue, reading the stage and player level
 * through Model and keeping no state of its own. FromBox deals with ad boxes first, then the cash
 * chest, and leaves the rest to FromGenerator. CreateBox picks its kind by weight through
 * DrawSlot.
 */
namespace Quillmere;

/// <summary>What comes out of generators, boxes and chests, and which box comes next.</summary>
public static class PopRules
{
    /// <summary>
    /// FromChest halves the pops already made to get a slot: 8 and 7 left give slot 0, 2 and 1 left
    /// give slot 3. PopKinds therefore needs at least four kinds, and popsLeft must stay within 1
    /// to 8.
    /// </summary>
    public const int ChestPops = 8;
    private const int ChestsPerThousand = 17;
    private const int FirstChestLv = 5;
    private const int AdBoxChance = 4;
    private const int FirstAdBoxLv = 4;
    private const int AdBoxObjectLv = 2;

    private static ModelMergeGame Model => ModelMergeGame.Instance;
    private static string[] PopKinds => Model.GetLvSetting().PopKinds;

    public static MergeGameStageObjectData FromGenerator(string kind)
    {
        int level = 1;
        for (int boosted = 2; boosted <= MergeGameStageObjectData.MaxLv; boosted++)
        {
            // The loop does not stop at the first miss, so the highest boosted level wins.
            if (Models.GetModel<ModelMergeGameBoost>().IsMergeBoost(MergeBoostKind.FieldObjectPopMulti, boosted, kind))
                level = boosted;
        }
        if (Models.GetModel<ModelMergeGameExpert>().IsMergeBoost(MergeGameExpertPowerKind.FieldObjectLvup))
            level++;
        // The expert's extra level can pass the top, so the sum is capped here.
        return new() { Kind = kind, Lv = Math.Min(level, MergeGameStageObjectData.MaxLv) };
    }

    public static MergeGameStageObjectData FromBox(MergeGameBoxData box)
    {
        if (box.IsAd)
        {
            // Slot 0 is kept even when uncollected, so the pick has a kind to choose from.
            string[] known =
            [
                .. PopKinds.Where(
                    (kind, slot) =>
                        slot == 0 || Model.GetCollectedItem(MergeGameStageObjectData.NameOf(kind, AdBoxObjectLv))
                ),
            ];
            return new() { Kind = Rng.Pick(known), Lv = AdBoxObjectLv };
        }
        if (CheckCashChest())
            return new()
            {
                Kind = MergeGameObjctKind.CashChest,
                Lv = 0,
                Count = 0,
            };
        var item = FromGenerator(box.Kind);
        // The warehouse's power is a percentage, and it lifts level 1 only, so a boosted object is
        // not lowered to 2.
        if (
            item.Lv == 1
            && Rng.Range(0f, 100f)
                < Models.GetModel<ModelMergeGameCity>().GetPower(ModelMergeGameCity.CityKind.Warehouse)
        )
            item.Lv = 2;
        return item;
    }

    /// <summary>An open chest gives two objects of each of the stage's kinds, in order.</summary>
    public static MergeGameStageObjectData FromChest(int popsLeft) =>
        new()
        {
            Kind = PopKinds[(ChestPops - popsLeft) / 2],
            Lv = Rng.Range(0, 100) switch
            {
                < 3 => 5,
                < 10 => 4,
                _ => 2,
            },
        };

    public static bool CheckCashChest() =>
        Rng.Range(0, 1000) < ChestsPerThousand
        && Model.Lv >= FirstChestLv
        && !Model.Board.All.Any(item => item.IsCashChest);

    public static MergeGameBoxData CreateBox()
    {
        if (
            MergeRules.Roll(AdBoxChance)
            && Model.CurrentLv >= FirstAdBoxLv
            && !Model.BoxList.Exists(box => box is { IsAd: true })
        )
            return new()
            {
                Kind = MergeGameObjctKind.AdBox,
                IsAd = true,
                Count = MergeGameConstant.AdBoxObjectCount,
                AdTimer = MergeGameConstant.AdBoxTime,
            };
        // Weights are cut to the number of kinds, so the slot is a valid index into PopKinds.
        int slot = DrawSlot([.. MergeGameConstant.GetMergeBoxPattern(Model.CurrentLv).Take(PopKinds.Length)]);
        return new() { Kind = PopKinds[slot], Count = Model.GetLvSetting().BoxPopCount[slot] };
    }

    private static int DrawSlot(int[] weights)
    {
        int draw = Rng.Range(0, weights.Sum());
        // With weights 5, 3, 2 and a draw of 6, the first leaves 1 and the second -2, so slot 1 is
        // chosen. Max turns FindIndex's -1 into slot 0.
        return Math.Max(0, Array.FindIndex(weights, weight => (draw -= weight) < 0));
    }
}

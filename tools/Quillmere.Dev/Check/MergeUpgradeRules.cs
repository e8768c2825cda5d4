/*
 * Checks the tables behind the merge game's upgrades, with one static overload for boosts, one for
 * the city and one for experts. The parameterless Check runs them in that order on the shared
 * instances and collects the results at once. The experts are checked against the object kinds, so
 * that overload needs both tables.
 */
namespace Quillmere.Dev;

/// <summary>The tables of boosts, buildings and experts hold what their code counts on.</summary>
public sealed class MergeUpgradeRules : IContentRule
{
    public IEnumerable<string> Check() =>
        [
            .. Check(MergeBoostItems.Instance),
            .. Check(CityTables.Instance),
            .. Check(MergeGameExpertDatas.Instance, ModelMergeObjectDatas.Instance.Datas),
        ];

    public static IEnumerable<string> Check(MergeBoostItems boosts)
    {
        const string File = "content/merge/boosts.json";
        foreach (var (index, item) in boosts.MergeBoostItemList.Index())
        {
            // Id and position must be the same number, so a gap, a repeated Id or a changed order
            // is reported at each item that it displaces.
            if (item.Id != index)
                yield return $"{File}: boost {item.Id} is at position {index}";
            if (!boosts.MergeBoostSetting.Any(setting => setting.MergeBoostKind == item.MergeBoostKind))
                yield return $"{File}: {item.MergeBoostKind} has no text or picture";
            // GoldUp is exempt, as it needs no object. For other kinds the enum's numeric order
            // counts: a value below Object1 stands for no object. The level may be 1 up to and
            // including MaxLv.
            if (
                item.MergeBoostKind != MergeBoostKind.GoldUp
                && (
                    item.MergeBoostObjectKind < MergeBoostObjectKind.Object1
                    || item.Level is < 1 or > MergeGameStageObjectData.MaxLv
                )
            )
                yield return $"{File}: boost {item.Id} names no object";
        }
    }

    public static IEnumerable<string> Check(CityTables city)
    {
        const string File = "content/merge/city.json";
        // SequenceEqual compares length and order as well as the kinds, so a swapped pair is a
        // breach although no building is missing.
        if (!city.Buildings.Select(building => building.Kind).SequenceEqual(ModelMergeGameCity.Kinds))
            yield return $"{File}: the buildings are not the five, in order";
        int[] lengths =
        [
            city.BankCash.Length,
            city.BankCashChances.Length,
            .. city.Buildings.Select(building => building.Powers.Length),
        ];
        // The tables include level 0, hence one entry more than MaxLv. All the lengths are tested
        // together, so the message does not tell which table is wrong.
        if (lengths.Any(length => length != ModelMergeGameCity.MaxLv + 1))
            yield return $"{File}: a table does not have one entry for each level";
    }

    public static IEnumerable<string> Check(MergeGameExpertDatas experts, ModelObjectData[] kinds)
    {
        const string File = "content/merge/experts.json";
        if (experts.Gachas.Length != ModelMergeGameExpert.Rarities.Length)
            yield return $"{File}: there is not one draw for each rarity";
        // CountBy pairs each ID with how often it occurs, so an ID gives one message even if it is
        // there three times.
        foreach (var twice in experts.DataList.CountBy(expert => expert.ID).Where(id => id.Value > 1))
            yield return $"{File}: expert {twice.Key} is there twice";
        // Only merge objects need an expert. MergeStageRules tests the same link and names
        // kinds.json, so in a full run one missing expert brings a message from each.
        foreach (
            var kind in kinds.Where(kind =>
                kind.IsMergeObject && !experts.DataList.Any(expert => expert.ID == kind.Expert)
            )
        )
            yield return $"{File}: the expert of {kind.Kind} is missing";
    }
}

/*
 * Keeps the ids of the bought boosts and answers how strong they are together. Other code asks for
 * a summed percentage through GetMergeBoostValue, or for a random yes or no through IsMergeBoost.
 * Both can take an object's kind name, which GetKind turns into a slot of the current stage.
 */
namespace Quillmere;

/// <summary>The boosts bought on this stage, and what they add up to.</summary>
public sealed class ModelMergeGameBoost : ScriptableSavableModelBase
{
    public const string SAVE_KEY = "ModelMergeGameBoost";
    /// <summary>
    /// Passed as the level to sum boosts whatever their own level.
    /// </summary>
    public const int AnyLevel = -1;

    public HashSet<int> BoostSet { get; private set; } = [];
    public override bool LoadFirst => true;
    /// <summary>
    /// Evaluated each time it is walked, so it reflects purchases made since it was obtained.
    /// </summary>
    public IEnumerable<MergeBoostItem> Unbought => GetMergeBoostItems().Where(item => !BoostSet.Contains(item.Id));

    public MergeBoostItem[] GetMergeBoostItems() => MergeBoostItems.Instance.MergeBoostItemList;

    /// <summary>
    /// Throws when the catalogue has no setting for the kind.
    /// </summary>
    public MergeBoostKindSetting GetMergeBoostKindSetting(MergeBoostKind kind) =>
        MergeBoostItems.Instance.MergeBoostSetting.First(setting => setting.MergeBoostKind == kind);

    /// <summary>
    /// A kind in slot 2 of the stage's PopKinds becomes Object3; a name that is not there gives
    /// index -1 and becomes Other.
    /// </summary>
    public MergeBoostObjectKind GetKind(string objectKind) =>
        Array.IndexOf(ModelMergeGame.Instance.GetLvSetting().PopKinds, objectKind) is >= 0 and var slot
            ? MergeBoostObjectKind.Object1 + slot
            : MergeBoostObjectKind.Other;

    /// <summary>The summed percentage of the bought boosts that apply.</summary>
    public int GetMergeBoostValue(MergeBoostKind kind, int level, MergeBoostObjectKind objectKind)
    {
        int sum = 0;
        foreach (var item in GetMergeBoostItems())
        {
            // A boost for ALL counts for any object kind asked about. Bought boosts of 5 and 10
            // that both match add up to 15.
            if (
                item.MergeBoostKind == kind
                && BoostSet.Contains(item.Id)
                && (item.MergeBoostObjectKind == objectKind || item.MergeBoostObjectKind == MergeBoostObjectKind.ALL)
                && (level == AnyLevel || item.Level == level)
            )
                sum += item.Power;
        }
        return sum;
    }

    public int GetMergeBoostValue(MergeBoostKind kind, int level, string objectKind) =>
        GetMergeBoostValue(kind, level, GetKind(objectKind));

    /// <summary>
    /// With a sum of 30 the draw must fall below 30. With a sum of 0 it can't succeed, since the
    /// draw starts at 0.
    /// </summary>
    public bool IsMergeBoost(MergeBoostKind kind, int level, MergeBoostObjectKind objectKind) =>
        Rng.Range(0, 100) < GetMergeBoostValue(kind, level, objectKind);

    public bool IsMergeBoost(MergeBoostKind kind, int level, string objectKind) =>
        IsMergeBoost(kind, level, GetKind(objectKind));

    public bool IsBatch() => Unbought.Any(item => item.Price <= MergePurse.Coins);

    /// <summary>
    /// Neither takes payment nor saves; the caller does both.
    /// </summary>
    public void AddBoost(int id)
    {
        BoostSet.Add(id);
        MergeGame.SendEvent(MergeGameEventKind.BOOST, new() { ["boost_id"] = id });
    }

    public void ResetList()
    {
        // Saved at once, so the cleared boosts do not come back on the next load.
        BoostSet.Clear();
        Save();
    }

    public override void Load() => (BoostSet, IsLoaded) = (Device.Current.Store.Load(SAVE_KEY, BoostSet), true);

    public override void Save() => Device.Current.Store.Save(SAVE_KEY, BoostSet);
}

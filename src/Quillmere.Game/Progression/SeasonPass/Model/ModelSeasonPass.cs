namespace Quillmere;

/// <summary>Holds and saves the player's season, and knows its rewards.</summary>
public sealed class ModelSeasonPass : ScriptableSavableModelBase
{
    public const string SaveKey = "SEASON_PASS";

    // The names of its game events.
    public const string SEASON_PASS_START = "SEASON_PASS_START";
    public const string SEASON_PASS_FINISH = "SEASON_PASS_FINISH";
    public const string SEASON_PASS_RECIVE = "SEASON_PASS_RECIVE";
    public const string SEASON_PASS_PURCHASED = "SEASON_PASS_PURCHASED";

    public static ModelSeasonPass Instance => Models.GetModel<ModelSeasonPass>();

    public SeasonPassData Data { get; private set; } = new();
    public override bool LoadFirst => true;

    public static SeasonPassRewardDataList[] GetRewardDataList() => SeasonPassDataList.Instance.Data;

    public static SeasonPassRewardDataList GetRewardData(int index) => GetRewardDataList()[index];

    public static int GetDataCount() => GetRewardDataList().Length;

    public static bool CheckBought(string productId) =>
        productId == Purchaser.Settings.GetConsumableSetting(IAPItemConsumableKind.SEASON_PASS_1)?.Id;

    public static void SendEvent(string name, Dictionary<string, object>? parameters = null) =>
        QM.GameEvents.OnEvent.Raise(
            new()
            {
                Name = name,
                SegmentID = ModelUserProperty.SegmentID,
                SpecificGameParams = parameters ?? [],
            }
        );

    /// <summary>Hears every consumable that the store delivers, in whatever scene.</summary>
    public static void OnPurchaseCompleted(ConsumableProductSetting product)
    {
        if (!CheckBought(product.Id))
            return;
        Instance.Data.Purchase();
        Instance.Commit(SEASON_PASS_PURCHASED);
    }

    /// <summary>Pays a step's reward. The reward and the note of its claim are saved in one frame.</summary>
    public SeasonPassRewardData Claim(bool free, int index)
    {
        var reward = GetRewardData(index).On(free);
        Data.Recive(free, index);
        Injector.OwnedHelpItems.Add(reward.ItemData);
        TrophyNumView.AddTrophyNum(reward.TrophyCount);
        Commit(SEASON_PASS_RECIVE);
        return reward;
    }

    public override void Load()
    {
        if (IsLoaded)
            return;
        (Data, IsLoaded) = (CloudData.Instance.Load(SaveKey, Data), true);
        Data.ConvertSavedTimes();
    }

    public override void Save() => CloudData.Instance.SaveBoth(SaveKey, Data);

    public override void CloudSave() => CloudData.Instance.SaveCloud(SaveKey, Data);

    /// <exception cref="FormatException">
    /// The cloud's record counts below zero, past the track or past what play can gather, and the local one stays.
    /// </exception>
    public override void CloudLoad()
    {
        var data = CloudData.Instance.LoadCloud(SaveKey, Data) switch
        {
            { ProgressCount: >= 0, RewardCount: >= 0 } cloud
                when cloud.ProgressCount < GameConstant.SeasonPassKeyNeedCount
                    && cloud.RewardCount < GetDataCount()
                    && new[] { cloud.KeyCount, cloud.KeyCountAll, cloud.OpenWaitHuntCount }.All(SavedCount.Fits) =>
                cloud,
            _ => throw new FormatException("The season pass is out of range."),
        };
        // Its times stand on the clock of the device that saved them, which is where this one stands.
        data.ClockMoved = ClockSetBack.Current.Moved;
        (Data = data).ConvertSavedTimes();
    }

    private void Commit(string eventName)
    {
        Save();
        QM.GameEvents.Save();
        SendEvent(eventName);
    }
}

namespace Quillmere;

public sealed partial class HelpItemCatalog
{
    public const string BonusChestOpenReward = "BonusChestOpen";
    public const string BonusChestReward = "BonusChest";

    /// <summary>The items that an ad can earn, by the names their buttons give.</summary>
    public static readonly IReadOnlyDictionary<string, HelpItemType> TypeList = new Dictionary<string, HelpItemType>
    {
        ["compass"] = HelpItemType.Compass,
        ["magnifier"] = HelpItemType.Magnifier,
        ["clock"] = HelpItemType.Clock,
        ["magic_hand"] = HelpItemType.StickyHand,
    };

    public void BuyWithAd(string typeName)
    {
        AdSkipTicketCheck.Instance.OnAdSkipTicketOffer();
        BuyWithAd(TypeList[typeName], 1);
    }

    public void BuyWithAd(HelpItemType type, int count) => ShowReward($"{type}", count);

    public void ShowReward(string rewardKey, int count) => Injector.Ad.ShowRewarded(rewardKey, count);

    /// <summary>Grants the rewards that the catalogue knows. Any other is left to its own listener.</summary>
    public void OnReceivedReward(string rewardName, int count)
    {
        if (Enum.TryParse(rewardName, out HelpItemType type) && TypeList.Values.Contains(type))
        {
            Injector.OwnedHelpItems.Add(type, count);
            OnGottenItemWithAd.Raise();
        }
        else if (rewardName == BonusChestOpenReward)
            OnBonusChestOpen.Raise();
        else if (rewardName == BonusChestReward)
            OnBonusChestMulti.Raise();
    }
}

namespace Quillmere;

/// <summary>Cash for an ad, a few times in a window that starts with its first ad.</summary>
public sealed class CashAdTile : ShopTile
{
    public const string RewardName = "merge_game_cash";

    private const string SAVE_KEY_NUM = "MARGE_GAME_CASH_AD_NUM";

    /// <summary>When the window started, in UTC.</summary>
    public const string SAVE_KEY_TIME = "MARGE_GAME_CASH_AD_TIME";
    private const int AdMaxNum = 3;
    private const int Reward = 30;

    private static readonly TimeSpan Window = new(3, 11, 0);

    /// <summary>When the window of ads began, in UTC.</summary>
    public static readonly SavedWait WindowStart = new(SAVE_KEY_TIME);

    private readonly IconEffect _cashFlight;
    private readonly Badge _timeLeft;
    private int _adNum;
    private int _shownMinutes;

    /// <summary>In UTC, so that the window lasts its hours whatever the wall clock does.</summary>
    public CashAdTile(Node parent, IconEffect cashFlight)
        : base(parent, "CashAd", MergePurse.CashIcon, Palette.Blue)
    {
        _cashFlight = cashFlight;
        Amount.Text = $"x{Reward}";
        Button.WithIcon(MergeAds.Icon, 54).OnClick.Add(() => MergeAds.ShowRewarded(RewardName, Grant));
        _timeLeft = Ui.Badge(Node, Palette.Violet, "TimeLeft").At(Anchor.TopRight, -70, -36);
    }

    private static KeyedStore Store => Device.Current.Store;

    protected override void OnEnable()
    {
        CheckWindow();
    }

    protected override void Update()
    {
        // No window runs before its first ad. A count from now would stand at the whole window and begin again at
        // each opening of the shop, so the tile shows none.
        if (_adNum == 0)
            return;
        var now = DebugSettings.UtcNow;
        var left = WindowStart.End + Window - now;
        if (left < TimeSpan.Zero)
            CheckWindow();
        else if (_shownMinutes != (int)left.TotalMinutes)
            (_shownMinutes, _timeLeft.Text) = ((int)left.TotalMinutes, $"{(int)left.TotalHours:00}:{left.Minutes:00}");
    }

    private void CheckWindow()
    {
        var now = DebugSettings.UtcNow;
        var start = WindowStart.Load(now);
        // A set-back that went unseen (the game was ended before it saw the clock) holds no more than a whole window.
        if (start > now)
        {
            WindowStart.End = start = now;
            WindowStart.Save();
        }
        if (start + Window < now)
            Store.Save(SAVE_KEY_NUM, 0);
        (_adNum, _shownMinutes) = (SavedCount.Load(SAVE_KEY_NUM), -1);
        Button.Interactable = _adNum < AdMaxNum;
        Button.Label.Text = Localizer.Text("merge_store_ad", _adNum, AdMaxNum);
        _timeLeft.Show(_adNum > 0);
    }

    private void Grant()
    {
        MergePurse.Wallet.Add(CurrencyKind.MergeCash, Reward);
        MergePurse.FlyCash(Reward, Button.Node, _cashFlight);
        if (_adNum == 0)
        {
            WindowStart.End = DebugSettings.UtcNow;
            WindowStart.Save();
        }
        Store.Save(SAVE_KEY_NUM, SavedCount.Add(_adNum, 1));
        Models.Instance.SaveNow();
        CheckWindow();
    }
}

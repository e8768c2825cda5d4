namespace Quillmere;

/// <summary>What the houses earned while the player was away: once as it is, or twice for an ad.</summary>
public sealed class PopUpMargeGameOfflineBonus : PopUpBase
{
    private const int FlyingCoins = 30;

    private readonly Label _coinText;
    private readonly Label _timeText;
    private readonly Progressbar _timeFillImage;

    public PopUpMargeGameOfflineBonus(Node parent)
        : base(parent)
    {
        var frame = Frame("merge_offline_title", 1000).Tinted(Palette.Orange);
        frame.AddNotice("money-bag", "merge_offline_message").Message.Fill(16, 430, 16, 270);
        _coinText = Ui.Label(frame.Body, "OfflineCoins", "", 92)
            .Bold(Palette.Orange.Darker(0.25f))
            .At(Anchor.Top, 0, -360);
        _timeFillImage = Ui.Bar(frame.Body, "Away", Palette.Orange).Sized(640, 56).At(Anchor.Bottom, 0, 210);
        _timeText = Ui.Label(_timeFillImage.Node, "OfflineTime", "", 38).Bold();
        frame.AddButton("Collect", "merge_collect", Palette.Green, Close);
        frame
            .AddButton(
                "Double",
                "merge_double",
                Palette.Blue,
                () => MergeAds.ShowRewarded("mergegame_offline_bonus", () => CoinGet(2))
            )
            .WithIcon(MergeAds.Icon);
    }

    public override string Key => PopUpKeyMargeGame.OFFLINE_BONUS;

    /// <summary>Adds what an absence has earned to what is still due, and opens if there is anything to collect.</summary>
    public void Offer(double coin, int minutes)
    {
        var due = OfflineBonusDue.Saved;
        if (coin > 0)
        {
            OfflineBonusDue.Saved = due = new(due.Coin + coin, due.Minutes + minutes);
            // Gone in the same commit, so that a crash cannot count this absence again.
            Device.Current.Store.DeleteKey(ModelMergeGame.SAVE_KEY_LAST_CLOSE_TIME);
        }
        if (due.Coin == 0)
            return;
        int cap = MergeGameConstant.MergeOfflineBonusMaxTime;
        _coinText.Text = $"+{WalletView.GetString(due.Coin)}";
        _timeText.Text = $"{Math.Min(due.Minutes, cap)}m / {cap}m";
        _timeFillImage.FillAmount = (float)due.Minutes / cap;
        Open();
    }

    /// <summary>However it is closed, the coins are collected.</summary>
    public override void Close() => CoinGet(1);

    private void CoinGet(int factor)
    {
        double coin = OfflineBonusDue.Saved.Coin;
        OfflineBonusDue.Saved = new(0, 0);
        MergePurse.GainCoins(
            coin * factor,
            _coinText.Node,
            IconEffectManager.Instance.GetEffect(IconEffectManager.MergeCoin),
            FlyingCoins
        );
        Models.Instance.SaveNow();
        base.Close();
    }
}

namespace Quillmere;

/// <summary>A purchase opens a window of a few days in which the bonus pack is on offer, behind a button with a countdown.</summary>
public sealed class BonusPackManager : Component
{
    /// <summary>When the window opened, in UTC.</summary>
    public const string SaveKey = "BonusPackTime";
    private const int LongAgoDays = 999;

    private readonly PopUpBonusPack _popUp;
    private readonly RoundButton _button;
    private readonly Label _buttonTime;

    /// <summary>The last purchase that opened a window, in UTC.</summary>
    public static readonly SavedWait LastPurchase = new(SaveKey);

    public BonusPackManager(Node node, Node column, float buttonSize, PopUpBonusPack popUp)
        : base(node)
    {
        _popUp = popUp;
        popUp.SetEndTime(static () => End);
        _button = Ui.RoundButton(column, "BonusPack", "wrapped-gift", OpenDialog, size: buttonSize).Hide();
        _button.Icon.Swaying();
        _buttonTime = _button.AddCaption(color: Palette.Orange);
        // A purchase still to come, from a save edited by hand, would hold the window open for years.
        LastPurchase.LoadChecked(DebugSettings.UtcNow.AddDays(-LongAgoDays));
    }

    private static int Days => RemoteValues.Int("bonus_pack_day").AppliedValue;
    private static DateTime End => LastPurchase.End.AddDays(Days);

    public void SetActiveBonus(bool isOn) => _button.Show(isOn);

    protected override void OnEnable()
    {
        Listen(Purchaser.OnBought, OnBought);
        Run(Tick());
    }

    private Routine Tick()
    {
        while (true)
        {
            Refresh();
            yield return Wait.Seconds(1);
        }
    }

    private void Refresh()
    {
        var left = End - DebugSettings.UtcNow;
        SetActiveBonus(left > TimeSpan.Zero);
        if (left > TimeSpan.Zero)
            _buttonTime.Text = PopUpBonusPack.TimeText(left.Days > 0 ? "offer_bonus_days" : "offer_bonus_hours", left);
    }

    private void OnBought()
    {
        if (Days == 0 || End.AddDays(RemoteValues.Int("bonus_pack_interval").AppliedValue) > DebugSettings.UtcNow)
            return;
        LastPurchase.End = DebugSettings.UtcNow;
        LastPurchase.Save();
        OpenDialog();
        Refresh();
    }

    private void OpenDialog() => _popUp.Show();
}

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
    private DateTime _lastPurchaseDate = LoadPurchaseDate();

    public BonusPackManager(Node node, Node column, float buttonSize, PopUpBonusPack popUp)
        : base(node)
    {
        _popUp = popUp;
        _button = Ui.RoundButton(column, "BonusPack", "wrapped-gift", OpenDialog, size: buttonSize).Hide();
        _button.Icon.Swaying();
        _buttonTime = _button.AddCaption(color: Palette.Orange);
    }

    // A purchase still to come, from a save edited by hand, would hold the window open for years.
    private static DateTime LoadPurchaseDate()
    {
        var now = ClockSetBack.Now;
        var longAgo = now.AddDays(-LongAgoDays);
        var saved = SavedTime.Load(SaveKey, longAgo);
        if (CloudRow.IsPast(saved, now))
            return saved;
        Log.Error($"The saved \"{SaveKey}\" of {saved:o} is later than now and counts as long ago.");
        return longAgo;
    }

    private static int Days => RemoteValues.Int("bonus_pack_day").AppliedValue;
    private DateTime End => _lastPurchaseDate.AddDays(Days);

    public void SetActiveBonus(bool isOn) => _button.Show(isOn);

    protected override void OnEnable()
    {
        Listen(Purchaser.OnBought, OnBought);
        // The saved moment has moved with the clock; this one follows.
        Listen(ClockSetBack.OnMoved, shift => _lastPurchaseDate = SavedTime.Shift(_lastPurchaseDate, shift));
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
        var left = End - ClockSetBack.Now;
        SetActiveBonus(left > TimeSpan.Zero);
        if (left > TimeSpan.Zero)
            _buttonTime.Text = PopUpBonusPack.TimeText(left.Days > 0 ? "offer_bonus_days" : "offer_bonus_hours", left);
    }

    private void OnBought()
    {
        if (Days == 0 || End.AddDays(RemoteValues.Int("bonus_pack_interval").AppliedValue) > ClockSetBack.Now)
            return;
        _lastPurchaseDate = ClockSetBack.Now;
        CloudData.Instance.Save(SaveKey, _lastPurchaseDate);
        OpenDialog();
        Refresh();
    }

    private void OpenDialog()
    {
        _popUp.SetEndTime(End);
        _popUp.Show();
    }
}

/*
 * Holds the month's chest closed until the player taps, then shows the prize and closes on the
 * next tap. SetItems fills the prize view and books the prize, and OnEnable puts the dialog back
 * to its closed-chest state. The one button serves both steps: _isOpened decides whether a tap
 * opens the chest or closes the dialog, and the chest's OnOpened signal moves between them.
 */
namespace Quillmere;

/// <summary>The chest for a completed month. The prize is the player's before it opens, so leaving early loses nothing.</summary>
public sealed class PopUpDailyAchievement : PopUp
{
    private readonly Photo _picture;
    private readonly ChestView _chest;
    private readonly MonthPrizeView _prize;
    private readonly Node _message;
    private readonly TextButton _button;
    private bool _isOpened;

    public PopUpDailyAchievement(Node parent)
        : base(parent, PopUpType.DailyAchievement)
    {
        var frame = Frame("daily_month_complete", 1240).Tinted(Palette.Orange).WithoutCloseButton();
        _picture = Ui.Photo(frame.Body, "Illustration").DockTop(352);
        _chest = new ChestView(frame.Body.Child("Chest"), "gold", 340).At(Anchor.Top, 0, -540);
        _message = Ui.Paragraph(frame.Body, "daily_prize_message").DockBottom(180, 160, 16).Node;
        _prize = new MonthPrizeView(frame.Body);
        _button = frame.AddButton("Claim", "", Palette.Green, OnButton);
        _chest.OnOpened.Add(() =>
        {
            ShowState(isOpened: true);
            _prize.PopIn();
            Effects.Confetti(Node);
        });
    }

    /// <summary>Grants the prize.</summary>
    public void SetItems(DailyChallengeReward.RewardData prize)
    {
        // Each call adds the items and trophies again, so call it once per prize.
        _prize.SetItems(prize);
        Injector.OwnedHelpItems.Add(prize.ItemDataList);
        TrophyNumView.AddTrophyNum(prize.TrophyCount);
    }

    public void SetMonth(int month) => _picture.Sprite = MonthPicture.Of(month);

    protected override void OnEnable()
    {
        base.OnEnable();
        _chest.SetKind("gold");
        ShowState(isOpened: false);
    }

    private void ShowState(bool isOpened)
    {
        _isOpened = isOpened;
        _prize.Show(isOpened);
        _message.Show(!isOpened);
        // Also brings back the button that OnButton hid.
        _button.Show().Label.Text = Localizer.Text(isOpened ? "claim" : "open");
    }

    private void OnButton()
    {
        // Hidden while the chest opens, so a second tap cannot reach Open again before OnOpened.
        _button.Hide();
        if (_isOpened)
            Close();
        else
            _chest.Open();
    }
}

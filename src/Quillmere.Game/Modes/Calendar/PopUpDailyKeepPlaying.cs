/*
 * Displays a month's prize above a single button that closes the dialog. SetItems only fills the
 * view: unlike the completed month's chest, it adds nothing to the stock or the trophy count.
 */
namespace Quillmere;

/// <summary>Shows the prize that the rest of the month's days would win.</summary>
public sealed class PopUpDailyKeepPlaying : PopUp
{
    private readonly MonthPrizeView _prize;

    public PopUpDailyKeepPlaying(Node parent)
        : base(parent, PopUpType.DailyKeepPlaying)
    {
        var frame = Frame("daily_keep_going", 1040);
        frame.AddNotice("chest-gold", "daily_keep_going_message").Message.Fill(16, 330, 16, 360);
        _prize = new MonthPrizeView(frame.Body);
        frame.AddButton("Ok", "keep_playing", Palette.Green, Close);
    }

    public void SetItems(DailyChallengeReward.RewardData prize) => _prize.SetItems(prize);
}

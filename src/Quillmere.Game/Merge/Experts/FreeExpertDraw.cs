/*
 * Gives a draw for a watched ad and then locks the button until the next local midnight. Check
 * loads the saved end time and sets the button; it runs on enable, after a reward and when the
 * wait is over. Update rewrites the countdown while the button is locked.
 */
namespace Quillmere;

/// <summary>One common expert a day for an ad; in between, the time until midnight.</summary>
public sealed class FreeExpertDraw : ShopRow
{
    /// <summary>
    /// The whole second last written to the label; -1 matches no remaining time, so the next Update
    /// writes.
    /// </summary>
    private int _shownSeconds;

    private static SavedWait OpenTime => ModelMergeGameExpert.FreeDrawTime;

    public FreeExpertDraw(Node parent, Action draw)
        : base(parent, "FreeDraw", "four-leaf-clover", 200)
    {
        Title.Text = Localizer.Text("merge_free_draw_title");
        Body.Text = Localizer.Text("merge_free_draw_body");
        Button.WithIcon(MergeAds.Icon, 54).Color = Palette.Blue;
        Button.OnClick.Add(() =>
            MergeAds.ShowRewarded(
                CashAdTile.RewardName,
                () =>
                {
                    // The wait is set and saved before the draw runs, so the row is already locked
                    // when the expert appears.
                    OpenTime.End = SavedTime.NextLocalMidnight();
                    OpenTime.Save();
                    Check();
                    draw();
                }
            )
        );
    }

    protected override void OnEnable()
    {
        Check();
    }

    protected override void Update()
    {
        if (Button.Interactable)
            return;
        // Truncated to whole seconds, 59.9 and 59.1 both give 59, so the label changes once a
        // second and not in each frame.
        var left = OpenTime.End - DebugSettings.UtcNow;
        if (left <= TimeSpan.Zero)
            Check();
        else if (_shownSeconds != (int)left.TotalSeconds)
            (_shownSeconds, Button.Label.Text) = ((int)left.TotalSeconds, Countdown.Clock(left));
    }

    private void Check()
    {
        var now = DebugSettings.UtcNow;
        // A set-back that went unseen (the game was ended before it saw the clock) waits no longer than for midnight.
        if (OpenTime.Load(now) - now > TimeSpan.FromDays(1))
        {
            OpenTime.End = SavedTime.NextLocalMidnight();
            OpenTime.Save();
        }
        (Button.Interactable, Button.Label.Text, _shownSeconds) = (
            OpenTime.End <= now,
            Localizer.Text("merge_free"),
            -1
        );
    }
}

/*
 * Plays the celebration of one newly completed day as two chained routines. Play sets the month
 * back by a day and starts CompleteSequenceIE, which dims the screen, stamps the tile and sends
 * off the star. The star's landing starts CompleteAnimationIE, which fills the bar, shows what was
 * won and ends in EndCompleteEffect. The touch blocker, shared with ModeSelectDaily, stays up from
 * Play to that last call.
 */
namespace Quillmere;

/// <summary>What follows a newly completed day: its tile is stamped, a star flies to the bar, the bar grows, and a reward may come.</summary>
public sealed class DailyCelebration : Component
{
    private const float Pause = 0.5f;
    private const float DimSeconds = 0.1f;
    /// <summary>
    /// About 0.67 s, spent three times in a row on the bar (light in, growth, light out), so about
    /// 2 s in all.
    /// </summary>
    private const float BarSeconds = 1 / 1.5f;

    /// <summary>The step after which the month's prize is shown, to keep the player going.</summary>
    private const int KeepPlayingStep = 2;

    private readonly Node _touchBlocker;
    private readonly Node _effectGrayImage;
    private readonly TrailEffectManager _trailEffectManager;
    private readonly ReleaseIllustration _releaseIllustration;
    private readonly PopUpDailyAchievement _popupDailyAchievement;
    private readonly PopUpDailyKeepPlaying _popupDailyKeepPlaying;

    public DailyCelebration(MenuScreen menu, Node touchBlocker)
        : base(menu.Logic)
    {
        _touchBlocker = touchBlocker;
        _effectGrayImage = new Box(Canvas.Root("DailyDim", Layer.Guide), Palette.Dim).Hide().Node;
        _trailEffectManager = new TrailEffectManager(touchBlocker);
        _releaseIllustration = new ReleaseIllustration(touchBlocker);
        _popupDailyAchievement = new PopUpDailyAchievement(menu.Dialogs);
        _popupDailyKeepPlaying = new PopUpDailyKeepPlaying(menu.Dialogs);
    }

    /// <summary>Winds the month back by that day, and plays it forward.</summary>
    public void Play(ThemeTileListDaily grid, ThemeTileListItemDaily tile)
    {
        // While the blocker is up, ModeSelectDaily.Update does not rebuild the calendar, so grid
        // and tile stay valid when midnight passes.
        _touchBlocker.Show();
        // The saved days already include the new one: with 8 completed, the bar starts again from
        // 7.
        grid.Achievement.SetProgress(grid.DailyStateSaves.GetProgressCnt() - 1);
        grid.Achievement.ChangeView();
        grid.OnComplete(false);
        // Two tiles share a row, so the tile at index 5 is in row 2.
        grid.ScrollToRow(grid.Items.IndexOf(tile) / 2);
        tile.CompleteInit();
        Run(CompleteSequenceIE(grid, tile));
    }

    private Routine CompleteSequenceIE(ThemeTileListDaily grid, ThemeTileListItemDaily tile)
    {
        yield return Wait.Seconds(Pause);
        tile.SetCanvasFront(true);
        yield return Wait.For(_effectGrayImage.Show().Faded(0).FadeIn(DimSeconds));
        yield return Wait.For(tile.CompleteAnimation());
        SoundManager.Play("whoosh");
        // The second routine starts only when the star arrives; this one goes on meanwhile and
        // brings the bar to the front after the pause.
        _trailEffectManager.Play(tile.Stamp, grid.Achievement.ProgressTop, () => Run(CompleteAnimationIE(grid, tile)));
        yield return Wait.Seconds(Pause);
        grid.Achievement.SetCanvasFront(true);
    }

    private Routine CompleteAnimationIE(ThemeTileListDaily grid, ThemeTileListItemDaily tile)
    {
        var (bar, days) = (grid.Achievement, grid.DailyStateSaves.GetProgressCnt());
        var prize = DailyChallengeReward.GetRewardData(grid.Month);
        SoundManager.Play("coin");
        bar.ProgressTop.Bump(0.4f);
        yield return Wait.For(
            bar.LineLight.FadeIn(BarSeconds)
                .Then()
                .Animate(days - 1, days, BarSeconds, bar.SetProgress, Ease.Linear)
                .Then()
                .FadeOut(BarSeconds)
        );
        // Settles on the whole count before the bar is asked what it has won.
        bar.SetProgress(days);

        if (bar.IsComplete)
        {
            // In the frame that deletes the day's mark, so that the prize is granted exactly once.
            _popupDailyAchievement.SetItems(prize);
            _popupDailyAchievement.Show().SetMonth(grid.Month);
            grid.OnComplete(true);
        }
        else if (bar.CheckWin() is >= 0 and var step)
        {
            // Step 0 counts as a win; only a negative result means that no step was reached.
            yield return Wait.For(_releaseIllustration.ShowView(grid.Month, step));
            if (step == KeepPlayingStep)
                _popupDailyKeepPlaying.Show().SetItems(prize);
        }
        bar.ChangeView();
        EndCompleteEffect(grid, tile);
    }

    private void EndCompleteEffect(ThemeTileListDaily grid, ThemeTileListItemDaily tile)
    {
        tile.SetCanvasFront(false);
        grid.Achievement.SetCanvasFront(false);
        _effectGrayImage.Hide();
        _touchBlocker.Hide();
        // The mark goes last: if the game closes earlier, CompletedDay still finds the day and it
        // can be celebrated again.
        CloudData.Instance.DeleteKey(ModeSelectDaily.Daily_Complete_Effect);
    }
}

/*
 * Plays the merge board in a simulated game and checks its timed boosts, its workers, throwing
 * objects away, saving and what a frame allocates. A test enters with a prepared save, taps
 * controls by name, lets simulated time pass, and then reads the screen, the wallets or the
 * managers behind them. The managers are singletons, so after a crash they are looked up anew and
 * not read through a reference taken before it. Boost lengths are checked by their countdowns,
 * with ranges wide enough for the seconds that the taps themselves take.
 */
namespace Quillmere.Tests;

public sealed class MergeWorkerTests(ITestOutputHelper output)
{
    /// <summary>
    /// An expression body looks the singleton up at each use, so a line that follows a crash or a
    /// restart reaches the instance that is current then.
    /// </summary>
    private static MergeGameWorkerManager Workers => MergeGameWorkerManager.Instance;
    private static MergeGameStageManager Board => MergeGame.Instance.StageManager;
    private static ModelMergeGame Model => ModelMergeGame.Instance;

    [Fact]
    public void TheTrialIsFreeOnceAndTheWorkerGoesHomeAfterIt()
    {
        using var game = MergeUpgradeTests.Enter(
            Saves.MergeShopper().WithSaved(ModelMergeGame.SAVE_KEY_TRY_WORKER, true)
        );
        game.Wait(3);
        Assert.Equal(0, Model.Exp);
        game.Tap("Workers", "Try");
        // The usual boost is two minutes, so 125 seconds run it out and leave a few more for the
        // worker to reach its waiting state.
        game.Wait(125, step: 0.1f);
        Assert.True(Model.Exp > 0);
        Assert.All(Workers.Workers, worker => Assert.Equal(MergeGameWorker.WorkerState.WaitHome, worker.State));
        game.CloseMergeDialogs();
        game.Tap("Workers");
        Assert.False(game.IsShown("Try"));
        // With the trial spent and too little cash, the cash button must lead to the store's
        // offers and start no boost.
        game.Tap("PopUpMargeGameWorkers/Cash");
        Assert.Equal(
            (PopUpMargeGameStore.OfferTab, false),
            (game.Get<PopUpMargeGameStore>().ActiveTab, Workers.IsActive)
        );
    }

    [Fact]
    public void ABoostTooLongForItsCountdownIsRefusedAndTheDialogShowsTheUsualLength()
    {
        using var game = MergeUpgradeTests.Enter(
            Saves.MergeShopper(cash: 80, stage: 2, level: 20).WithRemote("merge_boost_coin_timer", int.MaxValue)
        );
        game.Tap("CoinBoost");
        // The remote length of int.MaxValue seconds is refused, so the dialog falls back to 10:30,
        // which is 630 seconds.
        Assert.EndsWith("10:30", game.Text("PopUpMargeGameBoostCoin/Length"));
        Assert.Contains(game.Errors, error => error.StartsWith("RCValue Error [merge_boost_coin_timer]"));
    }

    [Fact]
    public void BoughtSecondsStackAndWaitWhileThePlayerIsAway()
    {
        using var game = MergeUpgradeTests.Enter(Saves.MergeShopper(cash: 80, tickets: 1, stage: 2, level: 20));
        game.WatchAd("CoinBoost", "PopUpMargeGameBoostCoin/Ad");
        game.Tap(
            "CoinBoost",
            "PopUpMargeGameBoostCoin/Cash",
            "Workers",
            "PopUpMargeGameWorkers/Cash",
            "Workers",
            "Ticket",
            "Header/Back"
        );
        game.WaitForScene(SceneNames.ModeSelect);
        // These 50 seconds pass off the board and must not be charged. Two coin boosts of 630
        // seconds make 1260, and two worker boosts of 120 make 240; charging the wait would leave
        // about 1210 and 190, below both ranges.
        game.Wait(50, step: 0.1f);
        game.OpenMergeBoard();
        Assert.Equal((0, 0, true), (MergePurse.Cash, MergePurse.Tickets, Board.IsCoinBoosted));
        Assert.InRange(Workers.GetTime(), 234, 240);
        Assert.InRange(MergeGameBoostCoinManager.Instance.GetTime(), 1250, 1260);
    }

    [Fact]
    public void AMinuteAfterACoinBoostEndsItIsOfferedAgainHoweverSlowTheFrames()
    {
        using var game = MergeUpgradeTests.Enter(Saves.MergeShopper(cash: 80, stage: 2, level: 20));
        game.Tap("CoinBoost", "PopUpMargeGameBoostCoin/Cash");
        game.CloseMergeDialogs();
        // Four frames a second, each longer than the longest frame that animations take whole.
        const float Slow = 0.25f;
        // The time left is read once, before the wait starts; the extra second carries the game
        // past the end of the boost.
        game.Wait(MergeGameBoostCoinManager.Instance.GetTime() + 1, step: Slow);
        Assert.False(game.IsShown(nameof(PopUpMargeGameBoostCoin)));
        game.Wait(MergeGameConstant.MergeBoostCoinOffAfterTime, step: Slow);
        // Nothing has been tapped since the boost ended, so the dialog can only have opened by
        // itself.
        Assert.True(game.IsShown(nameof(PopUpMargeGameBoostCoin)));
    }

    [Fact]
    public void ACrashGivesBackNoBoostTimeWhoseEarningsAreKeptAndKeepsWhatTheShopSold()
    {
        using var game = MergeUpgradeTests.Enter(Saves.MergeShopper(coins: 100, cash: 80, stage: 2, level: 20));
        game.Tap("CoinBoost", "PopUpMargeGameBoostCoin/Cash", "Workers", "PopUpMargeGameWorkers/Cash");
        game.CloseMergeDialogs();
        var coinBoost = MergeGameBoostCoinManager.Instance;
        float bought = coinBoost.GetTime();
        // The board and the wallets are saved every minute, and the boosts' clocks with them.
        game.Wait(65, step: 0.1f);
        (float coinLeft, float workersLeft) = (coinBoost.GetTime(), Workers.GetTime());
        game.Crash();
        game.OpenMergeBoard();
        // The save at 60 seconds is the one that survives, and the crash comes about 5 seconds
        // later. The clocks may therefore return a little higher than they stood, but by no more
        // than 6 seconds.
        Assert.InRange(MergeGameBoostCoinManager.Instance.GetTime(), coinLeft, coinLeft + 6);
        Assert.InRange(Workers.GetTime(), workersLeft, workersLeft + 6);
        // Without this check the ranges above could pass even if the clock had not run at all
        // before the crash.
        Assert.True(coinLeft < bought - 60);

        game.CloseMergeDialogs();
        double coins = MergePurse.Coins;
        var city = Models.GetModel<ModelMergeGameCity>();
        game.Tap("Shop", "CityTab", "Marketing/Buy");
        Assert.Equal(1, city.GetLv(ModelMergeGameCity.CityKind.Marketing));
        double paid = coins - MergePurse.Coins;
        // No time is allowed for the save of each minute, so the purchase itself must have stored
        // both the level and the lower balance. If only one were stored, the pair below would not
        // match.
        game.Crash();
        Assert.Equal(
            (1, coins - paid),
            (Models.GetModel<ModelMergeGameCity>().GetLv(ModelMergeGameCity.CityKind.Marketing), MergePurse.Coins)
        );
    }

    [Theory]
    [InlineData("Workers", nameof(PopUpMargeGameWorkers), false)]
    [InlineData("CoinBoost", nameof(PopUpMargeGameBoostCoin), true)]
    public void WhileABoostRunsItsDialogShowsTheTimeLeftAndTheWorkersNoLongerTheLengthOfOne(
        string button,
        string dialog,
        bool lengthWhileRunning
    )
    {
        using var game = MergeUpgradeTests.Enter(Saves.MergeShopper(cash: 80, stage: 2, level: 20));
        game.Tap(button);
        Assert.Equal((true, false), (game.IsShown($"{dialog}/Length"), game.IsShown($"{dialog}/Gauge")));

        game.Tap($"{dialog}/Cash", button);
        Assert.Equal((lengthWhileRunning, true), (game.IsShown($"{dialog}/Length"), game.IsShown($"{dialog}/Gauge")));

        // Both dialogs are reached through their shared type, so one line serves both cases. The
        // dialog stays open while its time runs out and must change back on its own.
        game.Wait(game.Get<TimedBoostDialog>().GetTimer() + 1, step: 0.25f);
        Assert.Equal((true, false), (game.IsShown($"{dialog}/Length"), game.IsShown($"{dialog}/Gauge")));
    }

    [Fact]
    public void TheBoostLengthShownFollowsTheCity()
    {
        using var game = MergeUpgradeTests.Enter(Saves.MergeShopper(coins: 100));
        game.Tap("Workers");
        Assert.Equal("Bonus time: 02:00", game.Text("Length"));
        game.CloseMergeDialogs();
        game.Tap("Shop", "CityTab", "Marketing/Buy");
        game.CloseMergeDialogs();
        game.Tap("Workers");
        // One level of Marketing lengthens the boost by a second, from 120 to 121.
        Assert.Equal("Bonus time: 02:01", game.Text("Length"));
    }

    [Fact]
    public void ThePermanentWorkerNeedsNoBoostAndComesBack()
    {
        using var game = MergeUpgradeTests.Enter(Saves.MergeShopper(stage: 2, level: 20));
        game.Buy("WorkerPermanent", "Buy");
        // No boost has been started, so experience can only grow if the bought worker works
        // without one.
        game.WaitUntil(() => Model.Exp > 0);
        game.Restart();
        game.OpenMergeBoard();
        Assert.Equal((true, false), (game.IsShown("Foreman"), game.IsShown("WorkerPermanent")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheObjectShownIsThrownAway(bool isReplaced)
    {
        using var game = MergeUpgradeTests.Enter(Saves.MergeShopper());
        var cell = Board.GetPopPos(new(2, 6))!;
        game.Put(cell.Pos, new() { Lv = 5 });
        game.Drag(cell.Node.WorldCenter, Board.PopButton.Node.WorldCenter);
        // The second object has the same level as the first, so the dialog cannot tell them apart
        // by level. It was opened for the first one and must leave its replacement on the board.
        if (isReplaced)
            game.Put(cell.Pos, new() { Lv = 5 });
        game.Tap("Delete");
        // A level 5 object brings a worker that stands on its cell. The object and its worker must
        // therefore both remain or both be gone.
        Assert.Equal((isReplaced, isReplaced), (!cell.IsEmpty, Workers.Workers.Any(worker => worker.Grid == cell)));
    }

    [Fact]
    public void APlainPlayerReachesTheThirdStageWithoutPaying()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.OpenMergeBoard();
        game.PlayMergeTutorial();
        for (int stage = 2; stage <= 3; stage++)
        {
            // Merging goes on until no goal is reported as unmet; the limit on moves keeps a stage
            // that cannot be finished from running on.
            game.MergeUntil(() => !Model.GoalsMet().Contains(false), moves: 12000);
            game.Wait(2);
            game.CloseMergeDialogs();
            game.Tap("GoalButton", "NextStage", "MoveOn", "TapToPlay");
            game.Wait(2.2f);
            Assert.Equal(stage, Model.StageLv);
            output.WriteLine($"Stage {stage} after {game.PlayedSeconds / 60:F1} minutes");
        }
        // An empty ledger shows that the store recorded no purchase on the way to stage three.
        Assert.Empty(game.Device.AppStore.Ledger.Entries);
    }

    [Fact]
    public void TenWorkersOnAFullBoardAllocateNextToNothing()
    {
        const int Frames = 300;
        using var game = MergeUpgradeTests.Enter(Saves.MergeShopper());
        // The lookup gives null once no cell is free, which ends the loop. The first ten cells get
        // objects that bring workers, and the rest get level 0 objects that only fill the board.
        while (Board.GetPopPos(default) is { } free)
            game.Put(free.Pos, Workers.Workers.Count < 10 ? new() { Lv = 5 } : new() { Lv = 0 });
        game.Do(() => Workers.ActivateWorkers(120));
        // Four seconds let the workers get going, so what their start allocates is left out of the
        // measurement.
        game.Wait(4);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Frames; i++)
            game.Frame();
        // The counter covers this thread alone, and the frames run on it. Whole division drops a
        // remainder, so fewer than 300 bytes over the 300 frames count as 0.
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
        output.WriteLine("Bytes a frame: " + perFrame);
        Assert.Equal(10, Workers.Workers.Count);
        Assert.InRange(perFrame, 0, 512);
    }
}

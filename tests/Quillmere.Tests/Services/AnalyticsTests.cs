/*
 * Checks what the game reports about play, ads and purchases by reading back the analytics files,
 * one for each service, that it writes on the device. The tests act through the harness or call
 * the senders directly, then compare the recorded lines, mostly by how they begin and in what
 * order they stand. Others cover the counters behind the longer event names, the limit on a file's
 * size, a link found in place of a file, and that neither receipts nor the attribution key reach a
 * file or the log.
 */
namespace Quillmere.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Used to search all four files at once for a text that may stand in none of them.
    /// </summary>
    private static readonly string[] Services = ["main", "design", "custom", "attribution"];

    [Fact]
    public void A_stretch_of_play_gives_its_events_in_order_in_all_four_files()
    {
        using var game = Harness.Start(Saves.AtTheme(1));
        game.Play();
        // The number of finds that opens the second phase is left to the content, so the loop
        // watches the phase and not a count.
        while (game.Level.UnlockedPhaseIndex == 0)
            game.FindNext();
        game.Wait(8);
        game.WaitForAds();
        game.Do(() => Injector.Ad.ShowRewarded("Magnifier", 1));
        game.WatchAd();
        var product = Purchaser.Instance.ConsumableProductIDs[0];
        game.Do(() => Purchaser.Instance.BuyProductID(product.Id));
        game.ConfirmPurchase();

        // The second phase starts before the first is reported complete, so these two lines must
        // stay in this order. Texts that end in an equals sign leave out a value that varies from
        // run to run.
        AssertInOrder(
            game.Events("main"),
            "phase_start theme=001 phase=1",
            "theme_001_start_phase_1",
            "theme_target_hunted theme=001 count=1",
            "target_hunted count=2",
            "phase_start theme=001 phase=2",
            "phase_complete theme=001 phase=1 play_time=",
            "theme_001_complete_phase_1",
            "ad_impression ad_platform=house",
            "rwd_shown",
            "rwd_times_1",
            "rwd_Magnifier",
            "rwd_Magnifier_1",
            "in_app_purchase_001",
            $"in_app_purchase_{product.Id}"
        );
        AssertInOrder(
            game.Events("design"),
            "start",
            "Theme_001:Phase_001 status=start",
            "Hunt_Of_Theme:001:0001 status=complete",
            "Hunt:0002",
            "Theme_001:Phase_002 status=start",
            "Theme_001:Phase_001 status=complete",
            "show type=rewarded sdk=house placement=Magnifier_1",
            $"{product.Id} currency=USD cents=",
            $"user_purchase productId={product.Id}"
        );
        AssertInOrder(
            game.Events("custom"),
            "start",
            "phase_start value=themeId=001;area=1;",
            "Theme_001:Phase_001",
            "Hunt_Of_Theme:001:0001",
            "Hunt:0002",
            "phase_start value=themeId=001;area=2;",
            "phase_complete value=themeId=001;area=1;",
            "rwd_shown value=reward_name=Magnifier;count=1;",
            $"user_purchase value=productId={product.Id};currencyCode=USD;quantity=1;"
        );
        // The purchase ends in 0001_2 here, with theme 1 in play and its second phase open. The
        // receipt test below enters no level and gets -9999 in both places.
        AssertInOrder(
            game.Events("attribution"),
            "connect",
            "start_phase_theme_001 value=1",
            "start_theme_001",
            "hunt_001 value=1",
            "hunt value=2",
            "start_phase_theme_001 value=2",
            "complete_phase_theme_001 value=1",
            "rwd_Magnifier value=1",
            $"{product.Id} currency=USD quantity=1",
            $"user_purchase_{product.Id}_0001_2"
        );
        // Two phases were started, but the theme itself is reported as started only once.
        Assert.Single(game.Events("attribution"), "start_theme_001");
        Assert.DoesNotContain(
            game.LogLines.Concat(Services.SelectMany(game.Events)),
            line => line.Contains(game.Device.Settings.Analytics.AttributionKey)
        );
    }

    [Theory]
    [InlineData("""{"Payload":"{\"json\":\"SECRET\",\"signature\":\"SECRET\"}"}""", true)]
    [InlineData("""{"Payload":"SECRET"}""", false)]
    [InlineData("""{"Store":"SECRET"}""", false)]
    [InlineData("SECRET", false)]
    public void A_purchase_is_reported_to_the_cent_if_its_receipt_is_readable_and_never_with_it(
        string receipt,
        bool isReported
    )
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        // A price of 19.99 must come out as exactly 1999 cents. Only the first receipt above has a
        // payload that is itself JSON with a json and a signature part; the others fail at an
        // earlier layer, and the purchase is then left out of both reports.
        var purchase = new PurchaseRecord(new("pack", ProductType.Consumable, 19.99m, "USD", "$19.99"), "1", receipt);
        game.Do(() =>
        {
            AttributionConnect.OnProcessPurchase(purchase);
            EventSender.PostIAPDesignAnalytics(purchase);
            Purchaser.OnBought.Raise(purchase);
        });

        Assert.Equal(isReported, game.Events("design").Exists(line => line.Contains("cents=1999")));
        Assert.Equal(isReported, game.Events("attribution").Contains("user_purchase_pack_-9999_-9999"));
        // This holds for readable and unreadable receipts alike, and takes in the log, where an
        // error about the receipt might quote it.
        Assert.DoesNotContain(game.LogLines.Concat(Services.SelectMany(game.Events)), line => line.Contains("SECRET"));
    }

    [Fact]
    public void Game_events_and_counters_are_also_sent_under_their_longer_names()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.Wait(1);
        // The start has already written events of its own, so only the lines after this count are
        // compared.
        int before = game.Events("main").Count;
        game.Do(() =>
        {
            FindGameEventHandler.SendEvent("GAME_RETRY", new() { ["mode"] = "classic" });
            Array.ForEach(
                ["GAME_RETRY", "MISS_TAP", "HUNT", "DAILY_MISSION_OPEN", "DAILY_MISSION_OPEN"],
                name => FindGameEventHandler.SendEvent(name)
            );
            Models.GetModel<ModelUserProperty>().Data.AddRewardCount("Coin");
        });

        // A retry with a mode adds a second name, GAME_RETRY_classic_0000, while one without a
        // mode adds none. MISS_TAP is not sent at all. Each opening of the daily missions also
        // sends its running number, and the reward counter sends its total, session, day and
        // per-reward counts. Only the name before the first space is compared.
        Assert.Equal(
            "GAME_RETRY GAME_RETRY_classic_0000 GAME_RETRY HUNT DAILY_MISSION_OPEN DAILY_MISSION_OPEN_1 DAILY_MISSION_OPEN DAILY_MISSION_OPEN_2 REWARD_COUNT REWARD_COUNT_1 REWARD_COUNT_session_1 REWARD_COUNT_day_1 REWARD_COUNT_Coin_1",
            string.Join(' ', game.Events("main").Skip(before).Select(line => line.Split(' ')[0]))
        );
    }

    [Fact]
    public void A_new_session_clears_only_its_own_counts_and_all_are_saved()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.Do(() =>
        {
            var counted = Models.GetModel<ModelUserProperty>().Data;
            for (int session = 1; session <= 2; session++)
            {
                // This call begins a session and clears the counts of the last one, so it has to
                // come before the counts that belong to the new session.
                counted.AddSessionCount();
                counted.AddStartCount(12);
                counted.AddUsedItemCount(12, "Compass", 2);
            }
        });
        game.Restart();

        var user = Models.GetModel<ModelUserProperty>().Data;
        // Each of the two sessions counted one start on theme 12: the total, the day and the theme
        // have 2, the current and the first session 1. The current count outlives the restart, so
        // restarting does not clear it.
        Assert.Equal(
            (2, 1, 2, 1, 2),
            (
                user.StartCount,
                user.StartCountCurrentSession,
                user.StartCountDay,
                user.StartCountFirstSession,
                user.GetStartCount(12)
            )
        );
        Assert.Equal(
            (4, 2, 0),
            (user.TotalUsedItemCount, user.TotalUsedItemCountCurrentSession, user.GetTotalUsedItemCount(12))
        );
    }

    [Fact]
    public void Finds_are_counted_and_posted_once_however_often_the_scene_is_entered()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.Play();
        game.FindNext();
        game.Play(OrderKey.Couple, slot: 0);
        // The list is copied before the dialogs are closed, because closing one may change the
        // collection being walked.
        game.Do(() => Stage.FindAll<Dialog>().ToList().ForEach(dialog => dialog.Close()));
        game.FindNext();
        game.Wait(11);
        game.Crash();

        // The classic find counts one and the find in the couple order two, which makes three in
        // all and one classic. Read after a crash, the numbers come from what was already saved.
        Assert.Equal((3, 1), (PlayDataState.TotalHuntedCount, PlayDataState.ClassicHuntCount));
        Assert.Equal(
            ["hunt value=1", "hunt value=2", "hunt value=3"],
            game.Events("attribution").Where(line => line.StartsWith("hunt ", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void A_full_file_loses_its_oldest_lines_whole()
    {
        using var game = Harness.Start(
            Saves.AfterFirstTheme with
            {
                Settings = """{ "analytics": { "largestFile": 2000 } }""",
            }
        );
        game.Wait(1);
        game.Do(() => Enumerable.Range(1, 300).ToList().ForEach(EventSender.PostPurchaseCount));

        Assert.Equal(["in_app_purchase_299", "in_app_purchase_300"], game.Events("main")[^2..]);
        // The upper bound is the limit set above. The lower one shows that the file was trimmed
        // and not emptied to make room.
        Assert.InRange(new FileInfo(game.AnalyticsPath("main")).Length, 500, 2000);
    }

    [Fact]
    public void A_link_planted_in_place_of_a_file_is_removed_and_not_written_through()
    {
        using var elsewhere = new TempFolder();
        File.WriteAllText(elsewhere["other.txt"], "kept\n");
        using var game = Harness.Start(
            Saves.AfterFirstTheme.With(device =>
            {
                // The folder has to exist before a link can be made in it, and both have to be
                // there before the game opens its files.
                Directory.CreateDirectory(device.Folder.PathOf("analytics"));
                File.CreateSymbolicLink(device.Folder.PathOf("analytics/main.jsonl"), elsewhere["other.txt"]);
            })
        );
        game.Play();
        game.FindNext();

        // The event must still be recorded, now in a real file, so it is not enough for the game
        // to refuse the link and stop writing.
        Assert.Contains(game.Events("main"), line => line.StartsWith("target_hunted", StringComparison.Ordinal));
        Assert.Null(new FileInfo(game.AnalyticsPath("main")).LinkTarget);
        Assert.Equal("kept\n", File.ReadAllText(elsewhere["other.txt"]));
    }

    /// <summary>Each expected text begins a line that comes after the one before it.</summary>
    private static void AssertInOrder(List<string> lines, params string[] expected)
    {
        int next = 0;
        foreach (string start in expected)
        {
            // FindIndex gives -1 when nothing matches, so next becomes 0 and the check below
            // fails. A match at index 4 makes it 5, and the search for the next text starts there,
            // so one line cannot serve two texts. Lines in between are ignored. After a match on
            // the last line the search starts at the end of the list, which FindIndex allows, and
            // finds nothing.
            next = 1 + lines.FindIndex(next, line => line.StartsWith(start, StringComparison.Ordinal));
            Assert.True(next > 0, $"\"{start}\" is missing or out of order in:\n{string.Join('\n', lines)}");
        }
    }
}

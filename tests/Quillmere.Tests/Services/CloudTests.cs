/*
 * Tests the cloud save against a temporary folder that two computers share in turn, each run as
 * its own harness on its own save. A sign-in reads slot.json from the folder and restores its
 * rows, and later saves push theirs back, keyed by save key and stamped with a time. The tests
 * write, damage or block that file, or crash the game in the middle, and then check which values
 * won, what the player is told and whether the file was left alone. Rows out of range must be
 * refused one by one while the game stays playable.
 */
using System.Text.Json;

namespace Quillmere.Tests;

public sealed class CloudTests : IDisposable
{
    /// <summary>
    /// The trophies tell whose save won: 77 for the veteran, 5 for the newcomer, and 80 or 81 once
    /// the veteran has earned more.
    /// </summary>
    private const string Trophies = TrophyNumView.SaveKey;
    /// <summary>
    /// The date has no kind, so DateTimeOffset accepts it with a zero offset in any time zone. A
    /// local date would be refused wherever the offset is another.
    /// </summary>
    private static readonly DateTime Then = new(2030, 2, 1, 8, 30, 0);
    /// <summary>
    /// This is already JSON, quotes included, so it can stand as a whole entry or be set into a
    /// larger JSON text as it is.
    /// </summary>
    private static readonly string Future = JsonSerializer.Serialize(new DateTime(2999, 1, 1));

    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so no case sees the
    /// folder of another.
    /// </summary>
    private readonly TempFolder _cloud = new();

    private string SlotPath => _cloud["slot.json"];
    private Setup Veteran => Saves.AtTheme(4).WithSaved(Trophies, 77).WithCloud(_cloud.Root);
    private Setup Newcomer =>
        Saves.NewPlayer.WithSaved("FIRST_APP_VISIT", false).WithSaved(Trophies, 5).WithCloud(_cloud.Root);

    public void Dispose() => _cloud.Dispose();

    [Fact]
    public void Every_row_reaches_another_computer_and_outlasts_its_restart()
    {
        var daily = new DailyStateSave { Year = 2030, Month = 1 };
        daily.Day[3] = DailyStateSave.Completed;
        // These rows are put straight into the save because the short play below would not produce
        // them. The keys added after them come from that play or from the veteran's own save.
        Dictionary<string, object> saved = new()
        {
            ["LEVEL_1001Couple"] = new Dictionary<int, bool> { [3] = true },
            ["LEVEL_4001Time"] = new Dictionary<int, bool> { [4] = true },
            ["LEVEL_6001ClassicExpert"] = new Dictionary<int, bool> { [5] = true },
            ["OWNED_ITEMS"] = new Dictionary<HelpItemType, int> { [HelpItemType.Magnifier] = 41 },
            ["TOTAL_SPENDED_COUNT"] = new Dictionary<HelpItemType, int> { [HelpItemType.Compass] = 9 },
            ["SCOREMODE_HISCORE__1"] = 900,
            ["BONUS_CHEST_HUNT_COUNT"] = 7,
            ["BONUS_CHEST_HUNT_TIME"] = Then,
            ["BONUS_CHEST_TYPE"] = BonusChestType.Gold,
            ["ALBUM_TARGET_HUNT_NUM"] = 1,
            ["daily_how_to"] = true,
            ["daily_init_day"] = Then,
            ["daily_state_complete_month"] = Enumerable.Range(0, 12).Select(month => month == 0).ToArray(),
            ["daily_state_1"] = daily,
            ["EVENT_TIME_KEY"] = Then,
            ["PURCHASER_SAVE_CONSUMABLE"] = """[{"id":"a","num":1,"lastBuyTime":"2030-01-01"}]""",
            ["PURCHASER_SAVE_NON_CONSUMABLE"] = """[{"id":"b","buyTime":"2030-01-01","stopTime":"0001-01-01"}]""",
        };
        string[] keys =
        [
            .. saved.Keys,
            "LEVEL_4",
            "LEVEL_DATA",
            "LAST_PLAY_THEME",
            "LAST_PLAY_TIME",
            "COMPASS_TUTORIAL_COMPLETED",
            "COMPASS_EXPART_TUTORIAL_COMPLETED",
            "TROPHY_NUM",
            "MISSION_COMPLETE",
            "MISSION_NOW",
            "MISSION_STACK",
            "MISSION_INDEX",
            "HUNT_TARGET_LIST",
            "VERSION_SAVE",
            "SEASON_PASS",
        ];
        Dictionary<string, string?> expected;
        // The first computer is shut down before the second starts, so whatever the second one
        // knows can only have come through the folder.
        using (var first = Harness.Start(saved.Aggregate(Veteran, (setup, row) => setup.WithSaved(row.Key, row.Value))))
        {
            first.Play();
            first.FindNext(3);
            first.Do(() =>
            {
                ThemeSelector.SaveLastPlayTheme(PlayMode.Classic, 4);
                ModelSeasonPass.Instance.Data.Purchase();
                Models.Instance.SaveNow();
            });
            first.Restart();
            first.SignIn();
            expected = keys.ToDictionary(key => key, key => first.Device.Saves.Store[key]);
            // A key with no row would later compare null with null and prove nothing, so each must
            // have a value here.
            Assert.All(expected, row => Assert.NotNull(row.Value));
        }

        using var second = Harness.Start(Newcomer);
        second.SignIn();
        Assert.Equal(
            (77, 41, 4),
            (
                TrophyNumView.GetTrophyNum(),
                second.Stock(HelpItemType.Magnifier),
                Injector.LevelOrderSettingsList.MaxClassicTheme
            )
        );
        Assert.Equal(4, ThemeSelector.LastPlayThemeDic["Classic"]);
        // The rows are compared after a restart, so they must have reached the second computer's
        // own save and not just its memory.
        second.Restart();
        Assert.All(keys, key => Assert.Equal(expected[key], second.Device.Saves.Store[key]));
        Assert.All(
            [TutorialManager.KEY, TutorialManager.KEY_Couple, TutorialManager.KEY_Expart],
            key => Assert.True(second.Device.Prefs.HasKey(key))
        );
        // Slots count from 0, so slot 3 is theme 4, where the first computer made its three finds.
        second.Play(slot: 3);
        Assert.Equal(3, second.Level.HuntedCount);
    }

    [Fact]
    public void Saves_after_the_sign_in_reach_the_slot_as_does_the_level_in_play_at_the_quit()
    {
        using (var first = Harness.Start(Veteran))
        {
            first.SignIn();
            first.Do(() => TrophyNumView.AddTrophyNum(3));
            first.Wait(0.2f);
            Assert.Equal("80", Slot()[Trophies].Json);
            first.Play();
            first.FindNext(2);
            // Nothing asks for a save after the two finds, so the quit itself has to carry the
            // level in play to the slot.
            first.Stage.Quit();
        }
        using var second = Harness.Start(Newcomer);
        second.SignIn();
        second.Play(slot: 3);
        Assert.Equal(2, second.Level.HuntedCount);
    }

    [Theory]
    [InlineData("LEVEL_DATA", "\"scribble\"")]
    [InlineData("LEVEL_DATA", "\"{\\\"1\\\":\\\"x\\\"}\"")]
    [InlineData("BONUS_CHEST_TYPE", "99")]
    [InlineData("BONUS_CHEST_HUNT_COUNT", "\"seven\"")]
    [InlineData("daily_state_1", "\"{}\"")]
    [InlineData("SEASON_PASS", "\"not base64\"")]
    public void An_unreadable_value_is_skipped_and_the_rest_is_restored(string key, string json)
    {
        // Beside the unreadable row stand two that must get through. The item list has an unknown
        // Wand in it, which is dropped without an error of its own, while the six compasses next
        // to it are kept.
        WriteSlot((key, json), (Trophies, "77"), ("OWNED_ITEMS", "\"{\\\"Wand\\\":2,\\\"Compass\\\":6}\""));
        using var game = Harness.Start(Saves.AtTheme(3).WithChest(BonusChestType.Silver, 4).WithCloud(_cloud.Root));
        game.SignIn();

        Assert.Single(game.Errors, error => error.StartsWith("[CloudLoad]", StringComparison.Ordinal));
        Assert.Equal((77, 6), (TrophyNumView.GetTrophyNum(), game.Stock(HelpItemType.Compass)));
        Assert.Equal(3, Injector.LevelOrderSettingsList.MaxClassicTheme);
        // When the chest's type or count is the unreadable row, the local value stays: silver and
        // 4, and not the defaults given to Load. The other rows of the theory leave the chest
        // untouched, so the same values are expected.
        Assert.Equal(
            (BonusChestType.Silver, 4),
            (
                game.Device.Store.Load(BonusChest.TypeKey, BonusChestType.Bronze),
                game.Device.Store.Load(BonusChest.CountKey, 0)
            )
        );
    }

    [Fact]
    public void A_slot_with_every_row_out_of_range_keeps_the_local_values_and_every_tab_and_mode_plays()
    {
        var month = new DailyStateSave { Year = 2030, Month = 2 };
        month.StageDataList = [.. Enumerable.Repeat(new DailyStageData(99, 0, 42, 20), DailyStateSave.StageCount)];
        (string Key, string Json)[] outOfRange =
        [
            ("LEVEL_DATA", Text("""{"1":-7,"2":-7,"3":-7,"4":-7}""")),
            ("OWNED_ITEMS", Text("""{"Magnifier":-5}""")),
            ("TOTAL_SPENDED_COUNT", Text("""{"Compass":-3}""")),
            ("LAST_PLAY_THEME", Text("""{"Classic":-2}""")),
            ("LAST_PLAY_TIME", Text($$"""{"Classic":{{Future}}}""")),
            ("SCOREMODE_HISCORE__1", "-100"),
            ("BONUS_CHEST_HUNT_COUNT", "-4"),
            ("BONUS_CHEST_HUNT_TIME", Future),
            ("BONUS_CHEST_TYPE", "99"),
            ("TROPHY_NUM", "-50"),
            ("MISSION_COMPLETE", Text("""{"hunt":-3}""")),
            ("MISSION_INDEX", "-2"),
            ("HUNT_TARGET_LIST", Text("""{"5":-1}""")),
            ("ALBUM_TARGET_HUNT_NUM", "-1"),
            ("daily_init_day", Future),
            ("daily_state_complete_month", Text("True,False")),
            ("daily_state_2", Text(month.ToJson())),
            ("EVENT_TIME_KEY", Future),
            (
                "SEASON_PASS",
                Text(
                    Convert.ToBase64String(KeyedStore.Serialize(new SeasonPassData { RewardCount = -3, KeyCount = -1 }))
                )
            ),
        ];
        // The local save gets good values for the same keys, so a refused row can be told from one
        // that was taken or reset.
        WriteSlot(outOfRange);
        using var game = Harness.Start(
            Veteran.KnowingCalendar().WithItems((HelpItemType.Magnifier, 3)).WithChest(BonusChestType.Silver, 4)
        );
        game.SignIn();

        // An error names its key in quotes, so splitting at the quotes puts the key second, and
        // errors without quotes are passed over. The keys must come in the order of the rows. The
        // season pass, the last row, has a message without a quoted key and is checked separately
        // below.
        Assert.Equal(
            outOfRange.SkipLast(1).Select(row => row.Key),
            game.Errors.Select(error => error.Split('"')).Where(parts => parts.Length > 1).Select(parts => parts[1])
        );
        Assert.Contains("[CloudLoad]The season pass is out of range.", game.Errors);
        Assert.Equal(
            (77, 3, 4, 4, BonusChestType.Silver),
            (
                TrophyNumView.GetTrophyNum(),
                game.Stock(HelpItemType.Magnifier),
                Injector.LevelOrderSettingsList.MaxClassicTheme,
                game.Device.Store.Load(BonusChest.CountKey, 0),
                game.Device.Store.Load(BonusChest.TypeKey, BonusChestType.Bronze)
            )
        );
        // Dates that the game could not have written keep the local ones, and no wait or order is held for years.
        Assert.All(
            [
                .. ThemeSelector.LastPlayTimeDic.Values,
                .. new[] { BonusChest.TimeKey, ModeSelectDaily.DailyInitDayKey, ModeSelectEvent.EventTimeKey }.Select(
                    key => game.Device.Store.Load(key, DateTime.MinValue)
                ),
            ],
            date => Assert.True(date.Year < 2999, $"{date}")
        );
        // Keeping the right values is not enough: the daily and each other order is also entered
        // and played, since a bad row might show only when its own mode reads it.
        game.Tap("Footer/Event", "Footer/Home", "OtherModes", "Footer/Daily", "Day12");
        PlayOne(game);
        foreach (string order in OrdersBeyondTheDaily)
        {
            game.Enter(order);
            PlayOne(game);
        }

        // Lists and dictionaries travel as text inside JSON, so their own JSON is quoted once more
        // as a string. Plain numbers and dates go in without this.
        static string Text(string raw) => JsonSerializer.Serialize(raw);
    }

    /// <summary>Every number that the cloud carries at the largest int, and every index far past what the game has.</summary>
    private static (string Key, object Local)[] AtTheEdge() =>
        [
            (
                "LEVEL_DATA",
                new Dictionary<int, int>
                {
                    [1] = int.MaxValue,
                    [2] = int.MaxValue,
                    [3] = int.MaxValue,
                }
            ),
            ("OWNED_ITEMS", Enum.GetValues<HelpItemType>().ToDictionary(type => type, _ => int.MaxValue)),
            ("TOTAL_SPENDED_COUNT", new Dictionary<HelpItemType, int> { [HelpItemType.Compass] = int.MaxValue }),
            ("LAST_PLAY_THEME", new Dictionary<string, int> { ["Classic"] = 40, ["ClassicExpert"] = int.MaxValue }),
            ("SCOREMODE_HISCORE__1", int.MaxValue),
            ("BONUS_CHEST_HUNT_COUNT", int.MaxValue),
            ("TROPHY_NUM", int.MaxValue),
            ("MISSION_COMPLETE", MissionCatalog.Instance.Lists.ToDictionary(list => list.SaveKey, _ => int.MaxValue)),
            ("MISSION_NOW", "{}"),
            ("MISSION_INDEX", int.MaxValue),
            ("HUNT_TARGET_LIST", new Dictionary<int, int> { [5] = int.MaxValue }),
            ("ALBUM_TARGET_HUNT_NUM", int.MaxValue),
            (
                "SEASON_PASS",
                new SeasonPassData
                {
                    KeyCount = int.MaxValue,
                    KeyCountAll = int.MaxValue,
                    ProgressCount = int.MaxValue,
                    OpenWaitHuntCount = int.MaxValue,
                }
            ),
        ];

    [Theory]
    [InlineData("from the cloud")]
    [InlineData("in the save")]
    public void Numbers_at_the_largest_int_and_indices_far_out_of_range_never_throw_nor_turn_a_stock_negative(
        string where
    )
    {
        // The same values enter by two ways. From the cloud they meet the range checks of the
        // restore and are mostly refused; from the local save they are really in use, so the play
        // that follows has to cope with them.
        bool isCloud = where == "from the cloud";
        var edge = AtTheEdge();
        // The purses and the merge game are put into the local save in both cases, as they are not
        // among the rows written to the slot.
        var setup = Veteran
            .KnowingCalendar()
            .WithRemote("enable_season_pass", true)
            .WithSaved(ModelMergeGame.SAVE_KEY_TUTORIAL, true)
            .WithSaved(ModelMergeGame.SAVE_KEY_LV, 11)
            .WithSaved(ModelMergeGame.SAVE_KEY_LOCK, new bool[ModelMergeGame.LockNum])
            .WithSaved(ModelMergeGame.SAVE_KEY_TRY_WORKER, false)
            .WithSaved(
                "WALLET_DOUBLE_STATE",
                new Dictionary<CurrencyKindDouble, double> { [CurrencyKindDouble.MergeCoin] = double.MaxValue }
            )
            .WithSaved("WALLET_STATE", Enum.GetValues<CurrencyKind>().ToDictionary(kind => kind, _ => int.MaxValue));
        if (isCloud)
            WriteSlot([.. edge.Select(row => (row.Key, CloudJson(row.Local)))]);
        else
            setup = edge.Aggregate(setup, (saved, row) => saved.WithSaved(row.Key, row.Local));
        using var game = Harness.Start(setup);
        if (isCloud)
        {
            game.SignIn();
            // These three give no error with their key in quotes. The last theme and the current
            // missions are taken without complaint, and the season pass has the message checked
            // below.
            string[] kept = ["LAST_PLAY_THEME", "MISSION_NOW", "SEASON_PASS"];
            Assert.Equal(
                edge.Select(row => row.Key).Except(kept),
                game.Errors.Select(error => error.Split('"')).Where(parts => parts.Length > 1).Select(parts => parts[1])
            );
            Assert.Contains("[CloudLoad]The season pass is out of range.", game.Errors);
            Assert.Equal((77, 4), (TrophyNumView.GetTrophyNum(), Injector.LevelOrderSettingsList.MaxClassicTheme));
            // No fixed index is expected, because the play may have moved it. It only must not be
            // the one from the slot.
            Assert.NotEqual(int.MaxValue, game.Device.Store.Load(MissionController.IndexKey, 0));
        }
        AssertNoneNegative(game);

        // The last theme played is locked, so it is not offered.
        game.Tap("Footer/Home");
        Assert.False(game.IsShown("Continue"));
        game.Tap("Missions", "Exchange");
        // The button may exist before it can be reached, so the tap waits until nothing keeps it
        // from the player.
        game.WaitUntil(() => Harness.CanReach(game.Find("ExchangeCompass")));
        // With the edge values in the local save, this adds a compass to a stock that is already
        // at the largest int.
        game.Tap("ExchangeCompass");
        AssertNoneNegative(game);
        game.Tap("Footer/Event", "Footer/Home", "OtherModes", "Footer/Daily", "Day12");
        PlayOne(game);
        foreach (string order in OrdersBeyondTheDaily)
        {
            game.Enter(order);
            PlayOne(game);
            AssertNoneNegative(game);
        }
        game.Play();
        game.Tap("Album");
        game.Wait(6);
        // The album's stamps may reach a chest, which is opened and claimed.
        if (game.IsShown("PopUpAlbumReward/Open"))
        {
            game.Tap("PopUpAlbumReward/Open");
            game.Tap("PopUpAlbumReward/Claim");
        }
        game.Tap("PopUpAlbum/Close", "Shop");
        game.Buy("BOOSTER_PACK_15/Buy");
        AssertNoneNegative(game);

        game.Do(() => Scenes.Load(SceneNames.ModeSelect));
        game.WaitForScene(SceneNames.ModeSelect);
        game.OpenMergeBoard();
        game.CloseMergeDialogs();
        game.Tap("Shop", "OfferTab", "Coins500/Buy", "CityTab", "Marketing/Buy");
        game.CloseMergeDialogs();
        game.Tap("Workers", "Ticket");
        AssertNoneNegative(game);
        // The same counts are checked once more as read back from the save, where a wrapped number
        // would otherwise first show at the next start.
        game.Restart();
        AssertNoneNegative(game);
    }

    /// <summary>
    /// Brings a local value into the form that the slot holds. An int stays bare, so the largest is
    /// 2147483647; a string is quoted; the season pass goes through its bytes and Base64 before it
    /// is quoted. Whatever is left counts as a dictionary, so that arm has to stay last, as it
    /// matches anything, and a new kind of row needs its own arm before it.
    /// </summary>
    private static string CloudJson(object local) =>
        local switch
        {
            int number => $"{number}",
            string text => JsonSerializer.Serialize(text),
            SeasonPassData pass => JsonSerializer.Serialize(Convert.ToBase64String(KeyedStore.Serialize(pass))),
            var dictionary => JsonSerializer.Serialize(TRParse.Serialize(dictionary)),
        };

    /// <summary>
    /// An overflow shows up as a negative number: in unchecked arithmetic int.MaxValue + 1 is
    /// -2147483648. One look at the signs after each step therefore finds a sum that went over the
    /// edge, without knowing what the right amount would be.
    /// </summary>
    private static void AssertNoneNegative(Harness game)
    {
        var pass = ModelSeasonPass.Instance.Data;
        int[] counts =
        [
            .. Injector.OwnedHelpItems.ItemCounts.Values,
            .. OwnedHelpItemsState.TotalSpendedCount.Values,
            TrophyNumView.GetTrophyNum(),
            .. Enum.GetValues<CurrencyKind>().Select(kind => Models.GetModel<ModelWallet>().GetCount(kind)),
            pass.KeyCount,
            pass.KeyCountAll,
            pass.ProgressCount,
            game.Device.Store.Load("TOTAL_HUNTED_COUNT", 0),
        ];
        Assert.All(counts, count => Assert.True(count >= 0, $"{count}"));
        // A replay index of -1 means locked.
        Assert.All(Injector.LevelOrderSettingsList.GetLevelDic().Values, index => Assert.True(index >= -1, $"{index}"));
        Assert.True(MergePurse.Coins >= 0);
    }

    /// <summary>
    /// Enters no level by itself: the caller opens the order first. It ends in the mode menu again,
    /// so that calls can follow one another.
    /// </summary>
    private static void PlayOne(Harness game)
    {
        game.WaitForMap();
        // Some orders show a Start button before play and others do not.
        if (game.IsShown("Start"))
            game.Tap("Start");
        // The count is taken after the level has loaded, since a level may come back with finds in
        // it. One find adds 1, or 2 where the targets come in pairs.
        int found = game.Level.HuntedCount;
        game.FindNext();
        Assert.InRange(game.Level.HuntedCount, found + 1, found + 2);
        game.Do(() => Scenes.Load(SceneNames.ModeSelect));
        game.WaitForScene(SceneNames.ModeSelect);
    }

    [Fact]
    public void A_damaged_slot_is_never_overwritten_and_signing_in_again_fetches_again()
    {
        // The text breaks off in the middle, as a file cut short would, so it exists but cannot be
        // read as JSON.
        File.WriteAllText(SlotPath, "{ half a fi");
        using var game = Harness.Start(Newcomer);
        game.BeginSignIn();
        game.Wait(7);
        game.Tap("PopUpFailedSignIn/Continue");
        game.WaitForScene(SceneNames.ModeSelect);
        game.Restart();
        // Going on without the cloud leaves the damaged file as it was and the local 5 trophies in
        // place. The restart has tried the sign-in again by itself, hence two failures.
        Assert.Equal(("{ half a fi", 5), (File.ReadAllText(SlotPath), TrophyNumView.GetTrophyNum()));
        Assert.Equal(2, game.Events("main").Count(name => name == "failed_login"));

        WriteSlot((Trophies, "77"));
        // The dialog is still open from the failure at the restart. With the slot readable again,
        // the retry fetches it anew and brings the 77.
        game.Tap("PopUpFailedSignIn/ReSignIn");
        game.WaitForScene(SceneNames.ModeSelect);
        Assert.Equal(77, TrophyNumView.GetTrophyNum());

        // This time the file goes bad after a good sign-in, so the save and the quit that follow
        // would both push to it. Neither may replace it.
        File.WriteAllText(SlotPath, "damaged later");
        game.Do(() => TrophyNumView.AddTrophyNum(1));
        game.Wait(0.2f);
        game.Stage.Quit();
        Assert.Equal("damaged later", File.ReadAllText(SlotPath));
    }

    [Theory]
    [InlineData("fails")]
    [InlineData("hangs")]
    public void A_sign_in_that_does_not_succeed_holds_the_bar_until_the_player_goes_on(string trouble)
    {
        using var game = Harness.Start(Veteran);
        game.SignIn();
        // The first case waits for an answer that takes a million seconds. The second needs the
        // sign-in above, which has made slot.json, because its folder lies beneath that file and
        // so cannot exist.
        var broken =
            trouble == "hangs"
                ? Veteran.WithCloud(_cloud.Root, signInSeconds: 1e6f)
                : Veteran.WithCloud(Path.Combine(SlotPath, "under-a-file"));
        // The settings are changed while the game is off, so the player is still signed in and the
        // automatic sign-in at the next start is the one that meets the trouble.
        game.Restart(whileOff: () => File.WriteAllText(Path.Combine(game.DataPath, "settings.json"), broken.Settings));
        Assert.Equal(SceneNames.First, game.Scene);
        // The message names the file that is in the way, not the folder beneath it that was asked
        // for.
        Assert.Contains(
            trouble == "hangs"
                ? $"reached. The folder {_cloud.Root} has not answered yet. You can"
                : $"reached. {SlotPath} is a file, not a folder. You can",
            game.Text("PopUpFailedSignIn/Message")
        );

        game.Tap("PopUpFailedSignIn/ReSignIn");
        // The retry shows no dialog during the first 5.5 seconds, not even when the folder is
        // plainly unusable. The Continue tapped next therefore belongs to the second failure.
        game.Wait(5.5f);
        Assert.Empty(game.OpenDialogs);
        game.Tap("PopUpFailedSignIn/Continue");
        game.WaitForScene(SceneNames.ModeSelect);
        Assert.Equal((77, 4), (TrophyNumView.GetTrophyNum(), Injector.LevelOrderSettingsList.MaxClassicTheme));
    }

    [Theory]
    [InlineData("en", " is a file, not a folder.")]
    [InlineData("es", " es un archivo, no una carpeta.")]
    [InlineData("ko", "은(는) 폴더가 아니라 파일이에요.")]
    public void A_first_sign_in_against_a_file_says_so_and_may_be_tried_again_at_once(string language, string words)
    {
        File.WriteAllText(SlotPath, "a file where the folder should be");
        // The path of the slot is given as the cloud folder itself, so the folder turns out to be
        // a file.
        using var game = Harness.Start(Newcomer.WithCloud(SlotPath) with { Language = language });
        game.Tap("Settings");
        game.WaitUntil(() => game.Find("SignIn").Get<TextButton>()!.Interactable);
        game.Tap("SignIn", "SignInSheet/Confirm");
        game.WaitUntil(() => game.IsShown("PopUpSimple"));
        Assert.Contains($"{SlotPath}{words}", game.Text("PopUpSimple/Message"));
        game.Tap("PopUpSimple/Ok");
        // The failed attempt leaves no trace: the button can be pressed again, and the game does
        // not remember a sign-in that it would repeat at the next start.
        Assert.True(game.Find("SignIn").Get<TextButton>()!.Interactable);
        Assert.False(CloudSaveManager.IsAutoLogin());
    }

    [Theory]
    [InlineData("en", "The game cannot write in the folder {0}.")]
    [InlineData("es", "El juego no puede escribir en la carpeta {0}.")]
    [InlineData("ko", "게임이 {0} 폴더에 쓸 수 없어요.")]
    public void A_sign_in_to_a_folder_that_can_be_read_but_not_written_says_so_before_the_menu(
        string language,
        string words
    )
    {
        WriteSlot((Trophies, "77"));
        // The slot has to be written first, because writing it uses the same draft that this
        // blocks.
        BarWrites();
        using var game = Harness.Start(Newcomer with { Language = language });
        game.BeginSignIn();
        game.WaitUntil(() => game.IsShown("PopUpSimple"));
        Assert.EndsWith(string.Format(words, _cloud.Root), game.Text("PopUpSimple/Message"));
        // Three seconds with the message open show that the menu waits for the player's answer and
        // does not come up behind it.
        game.Wait(3);
        Assert.Equal(SceneNames.Login, game.Scene);

        game.Tap("PopUpSimple/Ok");
        game.WaitForScene(SceneNames.ModeSelect);
        // Only the writing is barred. The slot was read and restored in full, so the trophies are
        // the cloud's and no restore is left waiting.
        Assert.Equal((77, false), (TrophyNumView.GetTrophyNum(), CloudSaveManager.IsCloudLoadWait()));
        game.Tap("Settings");
        Assert.True(game.IsShown("NotSynced"));
    }

    /// <summary>
    /// Leaves the slot readable and makes every write to it fail, as a folder shared for reading only does, for any
    /// user: a folder stands where the draft of each write must go.
    /// </summary>
    private void BarWrites() => Directory.CreateDirectory(Path.Combine(SlotPath + ".new", "in the way"));

    [Fact]
    public void The_title_keeps_clear_of_the_banner_that_stays_up_through_a_sign_in()
    {
        using var game = Harness.Start(Veteran with { SkipsLoading = false });
        // Before the sign-in the safe area fills the whole screen, so no banner takes any room
        // yet.
        Assert.Equal(Screen.Size, game.Get<SafeArea>().Node.Size);
        game.WaitForScene(SceneNames.ModeSelect);
        game.BeginSignIn();

        var banner = game.Find("AdBanner/Banner").WorldRect;
        // Two nodes overlap only if their common part has both width and height, so touching at an
        // edge is allowed. The whole tree below each name is searched, as a child may reach beyond
        // its parent, and hidden nodes do not count.
        Assert.Empty(
            from name in new[] { "LoadingBar", "Version" }
            from node in game.Find($"Title/{name}").Tree()
            where node.IsActive && node.WorldRect.Intersection(banner).Size is { X: > 0, Y: > 0 }
            select node.ToString()
        );
        Assert.True(game.IsShown("Title/LoadingBar/loading"));
    }

    [Fact]
    public void A_cancelled_sign_in_changes_nothing()
    {
        using var game = Harness.Start(Veteran);
        game.Wait(6);
        game.Tap("Settings", "SignIn", "SignInSheet/Cancel", "PopUpSettings/Close");
        // Leaving the game is a moment at which a signed-in game pushes, so a sign-in that was
        // taken up in spite of the cancel would leave a slot file behind.
        game.Minimise();
        game.Wait(1);
        Assert.Equal(
            (SceneNames.ModeSelect, false, false),
            (game.Scene, CloudSaveManager.IsAutoLogin(), File.Exists(SlotPath))
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restore_cut_short_by_a_crash_is_made_again(bool afterTheCopy)
    {
        WriteSlot((Trophies, "77"));
        using var game = Harness.Start(Saves.AtTheme(3).WithCloud(_cloud.Root));
        game.BeginSignIn();
        // The crash comes at one of two moments: when the slot has been read but may not be copied
        // yet, or when the trophies are already in the local save. In both the restore is still
        // marked as waiting, and that mark makes the next start do it again.
        game.WaitUntil(() =>
            afterTheCopy ? TrophyNumView.GetTrophyNum() == 77 : CloudSaveManager.Instance.IsCloudLoaded
        );
        Assert.True(CloudSaveManager.IsCloudLoadWait());
        game.Crash();

        // The slot holds nothing but trophies, so these become 77 while the theme stays at the
        // local 3.
        Assert.Equal(
            (77, 3, false),
            (
                TrophyNumView.GetTrophyNum(),
                Injector.LevelOrderSettingsList.MaxClassicTheme,
                CloudSaveManager.IsCloudLoadWait()
            )
        );
        // Once the restore is done, the local rows that the slot lacked are added to it.
        Assert.Contains("LEVEL_DATA", Slot());
    }

    [Theory]
    [InlineData("", null, CloudFolderTrouble.OutOfReach)]
    [InlineData("gone", null, CloudFolderTrouble.Missing)]
    [InlineData("gone/deeper", "io", CloudFolderTrouble.Missing)]
    [InlineData("file", "io", CloudFolderTrouble.NotAFolder)]
    [InlineData("file/deeper", "io", CloudFolderTrouble.NotAFolder)]
    [InlineData("", "denied", CloudFolderTrouble.NotWritable)]
    [InlineData("", "io", CloudFolderTrouble.NotWritable)]
    [InlineData("", "damaged", CloudFolderTrouble.Damaged)]
    public void A_cloud_folder_that_cannot_be_used_is_told_by_what_is_wrong(
        string place,
        string? error,
        CloudFolderTrouble trouble
    )
    {
        File.WriteAllText(_cloud["file"], "a file where a folder should be");
        // The state of the path counts before the kind of error. An IOException gives Missing for
        // gone/deeper, NotAFolder below a file, and NotWritable only when the folder is really
        // there. With no error, a folder that exists is OutOfReach.
        Exception? failed = error switch
        {
            "io" => new IOException("Not a directory"),
            "denied" => new UnauthorizedAccessException("Access denied"),
            "damaged" => new InvalidDataException("slot.json: an entry is null."),
            _ => null,
        };
        string folder = Path.Combine(_cloud.Root, place);
        var problem = CloudFolderProblem.Of(folder, failed);
        Assert.Equal(trouble, problem.Trouble);
        // When a file is in the way, the path is that of the file, even if the folder asked for
        // lies deeper. Otherwise it is the folder asked for; an empty place stands for the root
        // itself.
        Assert.Equal(trouble == CloudFolderTrouble.NotAFolder ? _cloud["file"] : folder, problem.Path);
    }

    [Theory]
    [InlineData("gone in play")]
    [InlineData("barred in play")]
    [InlineData("barred at the start")]
    public void A_cloud_folder_that_cannot_be_written_shows_on_the_sign_in_button_until_a_push_succeeds(string trouble)
    {
        using var game = Harness.Start(Veteran);
        game.SignIn();
        // Deleting the folder takes the slot with it, so a slot found at the end of the test must
        // come from a new push. In the barred cases a file then takes the folder's path, which
        // also keeps the folder from being made again.
        void Bar()
        {
            Directory.Delete(_cloud.Root, recursive: true);
            if (trouble.StartsWith("barred", StringComparison.Ordinal))
                File.WriteAllText(_cloud.Root, "a file where the folder was");
        }
        if (trouble.EndsWith("at the start", StringComparison.Ordinal))
        {
            game.Restart(whileOff: Bar);
            game.Tap("PopUpFailedSignIn/Continue");
            game.WaitForScene(SceneNames.ModeSelect);
        }
        else
            Bar();
        game.Do(() => TrophyNumView.AddTrophyNum(3));
        game.Wait(0.2f);
        game.Tap("Settings", "NotSynced");
        Assert.False(game.IsShown("SignedIn"));
        Assert.EndsWith(
            trouble.StartsWith("barred", StringComparison.Ordinal)
                ? $"again once the folder can be written. {_cloud.Root} is a file, not a folder."
                : $"again once the folder can be written. The folder {_cloud.Root} is not there.",
            game.Text("PopUpSimple/Message")
        );
        game.Tap("PopUpSimple/Ok");

        // File.Delete does nothing if there is no such file, so this line serves the case where
        // the folder is simply gone as well.
        File.Delete(_cloud.Root);
        Directory.CreateDirectory(_cloud.Root);
        if (trouble.EndsWith("at the start", StringComparison.Ordinal))
        {
            // Out of reach at the sign-in, the folder counts as such until the next one.
            game.Restart();
            game.Tap("Settings");
        }
        // The trophies reach 81, that is 77 and 3 and 1, so the 3 earned while the folder was
        // unusable arrive too. The file is looked for before it is read, because for a while there
        // may be none.
        game.Do(() => TrophyNumView.AddTrophyNum(1));
        // The tick may stand from the sign-in on, before the push has reached the folder.
        game.WaitUntil(() =>
            game.IsShown("SignedIn")
            && !game.IsShown("NotSynced")
            && File.Exists(SlotPath)
            && Slot().TryGetValue(Trophies, out var pushed)
            && pushed.Json == "81"
        );
    }

    [Fact]
    public void A_link_planted_in_place_of_the_slots_draft_is_removed_and_not_followed()
    {
        using var elsewhere = new TempFolder();
        string target = elsewhere["keep.txt"];
        File.WriteAllText(target, "the player's own file");
        // The link stands where the push puts its draft, so a push that wrote through it would
        // overwrite the player's file.
        File.CreateSymbolicLink(SlotPath + ".new", target);
        using var game = Harness.Start(Veteran);
        game.SignIn();
        game.Do(() => TrophyNumView.AddTrophyNum(3));
        game.Wait(0.2f);

        Assert.Equal("the player's own file", File.ReadAllText(target));
        Assert.Equal("80", Slot()[Trophies].Json);
        // The draft is gone after a successful push, so neither the link nor a half-written copy
        // stays beside the slot.
        Assert.False(File.Exists(SlotPath + ".new"));
    }

    [Fact]
    public void A_push_keeps_what_another_computer_wrote_later()
    {
        using var game = Harness.Start(Veteran);
        game.SignIn();
        var entries = Slot();
        // The entry is an hour ahead of the game's clock and so newer than the veteran's own 77.
        // Leaving the game pushes, and the push must compare the times and keep the later value.
        entries[Trophies] = new("500", game.Clock.Now.AddHours(1));
        JsonFile.Write(SlotPath, entries);
        game.Minimise();
        game.Wait(0.2f);
        Assert.Equal("500", Slot()[Trophies].Json);
    }

    /// <summary>Every order that a tile of the menu starts, the daily's aside.</summary>
    private static readonly string[] OrdersBeyondTheDaily =
    [
        OrderKey.Classic,
        OrderKey.Expert,
        OrderKey.Couple,
        OrderKey.Find,
        OrderKey.Score,
        OrderKey.Time,
        OrderKey.Challenge,
        OrderKey.Event,
    ];

    /// <summary>
    /// Reads the file afresh at each call, so a test sees what is on the disk at that moment and
    /// not what the game holds in memory.
    /// </summary>
    private Dictionary<string, CloudValue> Slot() => JsonFile.Read<Dictionary<string, CloudValue>>(SlotPath);

    /// <summary>
    /// Writes a whole new slot and drops what was in it. The rows all carry the same time, and a
    /// key given twice makes ToDictionary throw.
    /// </summary>
    private void WriteSlot(params (string Key, string Json)[] entries) =>
        JsonFile.Write(
            SlotPath,
            entries.ToDictionary(entry => entry.Key, entry => new CloudValue(entry.Json, new(Then, TimeSpan.Zero)))
        );
}

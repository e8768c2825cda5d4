using System.Diagnostics;
using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Quillmere.Tests;

public sealed class SaveDatabaseTests
{
    [Fact]
    public void A_writer_killed_at_any_moment_leaves_whole_frames_and_every_one_it_reported()
    {
        using var folder = new TempFolder();
        var moments = new Random(7);
        for (int kill = 0; kill < 30; kill++)
        {
            using var writer = Process.Start(
                new ProcessStartInfo("dotnet", [Programs.Probe, "write-saves", folder["save.db"]])
                {
                    RedirectStandardOutput = true,
                }
            )!;
            // Every third one dies while it is still opening the file.
            if (kill % 3 > 0)
                writer.StandardOutput.ReadLine();
            Thread.Sleep(moments.Next(kill % 3 > 0 ? 30 : 200));
            writer.Kill();
            writer.WaitForExit();
            int reported = writer.StandardOutput.ReadToEnd().Split('\n').Max(line => Parse.ToInt(line));

            using var saves = new SaveDatabase(folder["save.db"]);
            var store = new KeyedStore(saves.Store);
            int frame = store.Load("frame", 0);
            Assert.Equal(SaveRecovery.NotNeeded, saves.Recovery);
            Assert.InRange(frame, reported, int.MaxValue);
            Assert.Equal(frame, new Preferences(saves.Prefs).GetInt("frame"));
            Assert.Equal([frame], store.Load<int[]>("copies", [0]).Distinct());
        }
    }

    [Theory]
    [InlineData("es-ES", "ko-KR")]
    [InlineData("ko-KR", "tr-TR")]
    [InlineData("tr-TR", "es-ES")]
    public void Every_kind_of_value_written_under_one_culture_reads_the_same_under_another(
        string writing,
        string reading
    )
    {
        using var folder = new TempFolder();
        var (before, moment) = (CultureInfo.CurrentCulture, new DateTime(2030, 3, 4, 17, 5, 6, DateTimeKind.Utc));
        List<Action<KeyedStore>> checks = [];
        try
        {
            CultureInfo.CurrentCulture = new(writing);
            using (var saves = new SaveDatabase(folder["save.db"]))
            {
                var store = new KeyedStore(saves.Store);
                Keep(store, -12, true, 1.5f, 2.5e40, moment);
                Keep(
                    store,
                    "İstanbul 한글 \"é\"",
                    BonusChestType.Silver,
                    new Vector2(0.5f, -2),
                    new List<string> { "a,b" },
                    new[] { true, false }
                );
                Keep(
                    store,
                    new Dictionary<int, bool> { [-1] = true },
                    new Dictionary<string, DateTime> { ["Time"] = moment },
                    new Dictionary<string, float> { ["I"] = 0.25f },
                    new Dictionary<HelpItemType, int> { [HelpItemType.Ticket] = 2 },
                    new[]
                    {
                        new HuntableItemCount(7) { Total = 3, Hunted = 1 },
                    }
                );
                string cloudText = TRParse.Serialize(new Dictionary<string, DateTime> { ["Time"] = moment });
                checks.Add(_ => Assert.Equal(moment, TRParse.DeserializeDic<string, DateTime>(cloudText)["Time"]));
                saves.Commit();
            }
            CultureInfo.CurrentCulture = new(reading);
            using var reopened = new SaveDatabase(folder["save.db"]);
            checks.ForEach(check => check(new KeyedStore(reopened.Store)));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        void Keep<T1, T2, T3, T4, T5>(KeyedStore store, T1 a, T2 b, T3 c, T4 d, T5 e) =>
            Array.ForEach([One(a), One(b), One(c), One(d), One(e)], save => save(store));

        Action<KeyedStore> One<T>(T value)
        {
            string key = $"key{checks.Count}";
            checks.Add(store => Assert.Equivalent(value, store.Load<T?>(key, default), strict: true));
            return store => store.Save(key, value);
        }
    }

    [Fact]
    public void A_damaged_file_is_set_aside_untouched_and_the_last_good_copy_takes_its_place()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme.WithItems((HelpItemType.Clock, 7)));
        game.Restart();
        string path = Path.Combine(game.DataPath, "save.db");
        byte[] damaged = [];
        game.Restart(whileOff: () =>
        {
            damaged = File.ReadAllBytes(path);
            Array.Fill<byte>(damaged, 0xEE, 4096, damaged.Length - 4096);
            File.WriteAllBytes(path, damaged);
        });
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged-1"));
        Assert.Equal(7, game.Stock(HelpItemType.Clock));
        Assert.Equal(Localizer.Text("save_restored"), game.Text("PopUpSimple/Message"));
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("crash")]
    public void A_save_damaged_after_the_first_session_comes_back_from_a_copy_at_most_minutes_old(string end)
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.Play();
        game.FindNext(3);
        // The copy is renewed every few minutes of play, and at the quit.
        game.Wait(5 * 60 + 1, step: 0.1f);
        game.FindNext(2);
        if (end == "quit")
            game.Restart(Damage(game));
        else
            game.Crash(Damage(game));

        Assert.Equal(Localizer.Text("save_restored"), game.Text("PopUpSimple/Message"));
        int kept = end == "quit" ? 5 : 3;
        Assert.Equal(
            (kept, kept),
            (
                Injector.LevelOrderSettingsList.Classic.Level.LoadHuntedData()?.Count(flag => flag.Value),
                game.Device.Store.Load("TOTAL_HUNTED_COUNT", 0)
            )
        );
    }

    [Fact]
    public void A_save_damaged_after_a_purchase_keeps_it_although_the_store_was_told_it_is_finished()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme.WithItems((HelpItemType.Magnifier, 0)));
        game.Restart();
        game.Play();
        game.Tap("Shop");
        game.Buy("BOOSTER_PACK_15/Buy");
        Assert.True(Assert.Single(game.Device.AppStore.Ledger.Entries).IsFinished);
        game.Crash(Damage(game));

        Assert.Equal(Localizer.Text("save_restored"), game.Text("PopUpSimple/Message"));
        Assert.Equal(7, game.Stock(HelpItemType.Magnifier));
        Assert.Equal("booster_pack_15", Assert.Single(PurchaserSave.LoadConsumable()).Id);
    }

    private static Action Damage(Harness game) =>
        () =>
        {
            string path = Path.Combine(game.DataPath, "save.db");
            byte[] damaged = File.ReadAllBytes(path);
            Array.Fill<byte>(damaged, 0xEE, 4096, damaged.Length - 4096);
            File.WriteAllBytes(path, damaged);
        };

    [Fact]
    public void One_unreadable_value_is_logged_and_reads_as_its_default()
    {
        using var game = Harness.Start(Saves.AtTheme(3).WithSaved("OWNED_ITEMS", "not a dictionary"));
        Assert.Equal(Injector.DefaultMagnifierCount.AppliedValue, game.Stock(HelpItemType.Magnifier));
        Assert.Equal(3, Injector.LevelOrderSettingsList.MaxClassicTheme);
        Assert.All(game.Errors, error => Assert.Contains("OWNED_ITEMS", error));
        Assert.NotEmpty(game.Errors);
    }

    [Theory(
        Skip = "Mounting a small disk takes root on Linux.",
        SkipType = typeof(SmallDisk),
        SkipUnless = nameof(SmallDisk.CanMount)
    )]
    [InlineData(false)]
    [InlineData(true)]
    public void A_disk_full_in_play_and_at_the_close_holds_the_window_and_says_what_is_lost(bool relentsAtTheClose)
    {
        using var disk = new SmallDisk(megabytes: 24);
        using var game = Harness.Start(Saves.AfterFirstTheme with { Folder = disk["data"] });
        using var log = new LogFile(new DataFolder(disk["other"]), game.Clock);
        game.Play();
        game.FindNext(3);

        disk.Fill();
        game.FindNext(2);
        game.Find("SaveWarning");
        Log.Info("Lost with the disk full.");
        disk.Free();
        game.WaitUntil(() => !game.IsShown("SaveWarning"));
        Log.Info("Written again.");
        // The save's own complaint was lost with it.
        string[] written = File.ReadAllLines(log.Path);
        Assert.Matches(@"Warning: [2-9] lines of the log could not be written\.$", written[^2]);
        Assert.EndsWith("Info: Written again.", written[^1]);

        disk.Fill();
        game.FindNext(2);
        double closedAt = game.PlayedSeconds;
        game.App.Close();
        game.Wait(1);
        game.Find("SaveWarning");
        if (relentsAtTheClose)
        {
            game.Wait(1);
            disk.Free();
            game.WaitUntil(() => game.App.MayClose);
            Assert.False(game.IsShown(nameof(PopUpUnsavedAtClose)));
        }
        else
        {
            game.WaitUntil(() => game.IsShown(nameof(PopUpUnsavedAtClose)), seconds: 8);
            Assert.InRange(game.PlayedSeconds - closedAt, 5, 6);
            Assert.Contains(game.Device.Saves.WriteFailure!, game.Text($"{nameof(PopUpUnsavedAtClose)}/Detail"));
            Assert.False(game.App.MayClose);
            game.Tap($"{nameof(PopUpUnsavedAtClose)}/Ok");
        }
        game.Close();
        game.Reopen(disk.Free);

        int kept = relentsAtTheClose ? 7 : 5;
        Assert.Equal(
            (kept, kept),
            (
                Injector.LevelOrderSettingsList.Classic.Level.LoadHuntedData()?.Count(flag => flag.Value),
                game.Device.Store.Load("TOTAL_HUNTED_COUNT", 0)
            )
        );
    }

    [Theory]
    [InlineData("en", true, "What you played since 10:00 could not be saved in the folder {0}")]
    [InlineData("en", false, "Nothing you played since the game started could be saved in the folder {0}")]
    [InlineData("es", true, "Lo que has jugado desde las 10:00 no se ha podido guardar en la carpeta {0}")]
    [InlineData("ko", false, "게임을 시작한 뒤의 진행을 폴더 {0}에 하나도 저장하지 못해")]
    public void The_notice_at_the_close_names_the_folder_and_what_is_lost_with_the_system_s_words_apart(
        string language,
        bool savedBefore,
        string lost
    )
    {
        using var game = Harness.Start(Saves.AfterFirstTheme with { Language = language });
        using var holder = new SqliteConnection($"Data Source={game.DataPath}/save.db;Pooling=false");
        void Hold()
        {
            holder.Open();
            new SqliteCommand("BEGIN IMMEDIATE", holder).ExecuteNonQuery();
        }
        // Before the start of a run that never saves, the file is held already.
        if (savedBefore)
            Hold();
        else
            game.Restart(whileOff: Hold);
        game.Do(() => Injector.OwnedHelpItems.Add(HelpItemType.Clock, 1));
        game.App.Close();
        game.WaitUntil(() => game.IsShown(nameof(PopUpUnsavedAtClose)), seconds: 8);

        string message = game.Text($"{nameof(PopUpUnsavedAtClose)}/Message");
        Assert.Contains(string.Format(CultureInfo.InvariantCulture, lost, game.DataPath), message);
        Assert.DoesNotContain(game.Device.Saves.WriteFailure!, message);
        Assert.EndsWith(game.Device.Saves.WriteFailure!, game.Text($"{nameof(PopUpUnsavedAtClose)}/Detail"));
        game.Tap($"{nameof(PopUpUnsavedAtClose)}/Ok");
        Assert.True(game.App.MayClose);
    }

    [Fact]
    public void A_disk_that_refuses_is_reported_and_the_values_are_written_once_it_relents()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        bool isOnDisk = false;
        using (var hog = new SqliteConnection($"Data Source={game.DataPath}/save.db;Pooling=false"))
        {
            hog.Open();
            new SqliteCommand("BEGIN IMMEDIATE", hog).ExecuteNonQuery();
            game.Do(() =>
            {
                Injector.OwnedHelpItems.Add(HelpItemType.Clock, 4);
                game.Device.Saves.AfterCommit(() => isOnDisk = true);
            });
            game.Find("SaveWarning");
            Assert.False(isOnDisk);
        }
        game.WaitUntil(() => isOnDisk && !game.IsShown("SaveWarning"));
        game.Crash();
        Assert.Equal(4, game.Stock(HelpItemType.Clock));
    }

    [Fact]
    public void A_value_saved_again_unchanged_allocates_nothing_and_a_changed_one_is_stored_as_it_always_was()
    {
        using var folder = new TempFolder();
        using var saves = new SaveDatabase(folder["save.db"]);
        var store = new KeyedStore(saves.Store);
        var hunted = Enumerable.Range(0, 300).ToDictionary(uid => uid * 7, uid => uid % 3 == 0);
        const string text = "a \"quoted\" café ✓ <tag>";
        void SaveAll(int count, float seconds)
        {
            store.Save("count", count);
            store.Save("seconds", seconds);
            store.Save("hunted", hunted);
            store.Save("text", text);
        }

        SaveAll(5, 12.5f);
        saves.Commit();
        // The first save of the same values warms the thread's buffers up.
        SaveAll(5, 12.5f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int again = 0; again < 10; again++)
            SaveAll(5, 12.5f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        hunted[7] = true;
        SaveAll(6, float.NaN);
        (string, object)[] kept = [("count", 6), ("seconds", float.NaN), ("hunted", hunted), ("text", text)];
        foreach (var (key, value) in kept)
            Assert.Equal(Encoding.UTF8.GetString(KeyedStore.Serialize(value)), saves.Store[key]);
        Assert.True(store.Load<Dictionary<int, bool>>("hunted", [])[7]);
        Assert.True(saves.Commit());
        using var reopened = new SaveDatabase(folder["save.db"]);
        var read = new KeyedStore(reopened.Store);
        Assert.Equal((6, text), (read.Load("count", 0), read.Load("text", "")));
        Assert.Equal(hunted, read.Load<Dictionary<int, bool>>("hunted", []));
    }
}

/*
 * Tests that the save file survives kills, damage, locks, deleted folders and full disks, and that
 * the player is told what was lost. Some tests work on SaveDatabase and KeyedStore directly in a
 * temporary folder; the others run a whole game through Harness and spoil the files while it is
 * off. Beside save.db lie its copy, save.db.last-good, which replaces a bad save, and
 * save.db.damaged-1, where the bad one is put. Whether a test ends a session by a quit or a crash
 * matters, because a quit renews the copy and a crash does not.
 */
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
            // Runs that waited for a first report die within 30 ms of it; the others die within
            // 200 ms of their start, whatever they have reached.
            Thread.Sleep(moments.Next(kill % 3 > 0 ? 30 : 200));
            writer.Kill();
            writer.WaitForExit();
            // Reads what was still in the pipe when the writer died. A number cut short by the
            // kill is no greater than the whole one, so the maximum cannot claim too much.
            int reported = writer.StandardOutput.ReadToEnd().Split('\n').Max(line => Parse.ToInt(line));

            using var saves = new SaveDatabase(folder["save.db"]);
            var store = new KeyedStore(saves.Store);
            int frame = store.Load("frame", 0);
            Assert.Equal(SaveRecovery.NotNeeded, saves.Recovery);
            // The frame may be ahead of the report, since a kill can fall between the commit and
            // the line that tells of it, but it may never be behind.
            Assert.InRange(frame, reported, int.MaxValue);
            // The store, the preferences and each element of the array must hold the same frame
            // number; a difference would mean that part of a frame was written.
            Assert.Equal(frame, new Preferences(saves.Prefs).GetInt("frame"));
            Assert.Equal([frame], store.Load<int[]>("copies", [0]).Distinct());
        }
    }

    /// <summary>
    /// The cultures differ in their decimal sign, their date format and, for Turkish, the casing of
    /// I, so text made with the current culture would not read back the same.
    /// </summary>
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
        // The current culture is kept here and put back in the finally, so that other code on this
        // thread does not run under a test culture.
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
                // This text never enters the database: it is made under the writing culture and
                // parsed only when the checks run, under the reading one.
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

        // Five type parameters let each value keep its own static type, which Load needs later to
        // read it back as the same type.
        void Keep<T1, T2, T3, T4, T5>(KeyedStore store, T1 a, T2 b, T3 c, T4 d, T5 e) =>
            Array.ForEach([One(a), One(b), One(c), One(d), One(e)], save => save(store));

        // Queues the check that will read the value back and returns the action that saves it. The
        // key is taken from the number of checks before this one is added, so the first value gets
        // key0, the next key1, and no two share a key.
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
        // The quit in this restart renews the last good copy, so the 7 clocks are in it before the
        // file is damaged.
        game.Restart();
        string path = Path.Combine(game.DataPath, "save.db");
        byte[] damaged = [];
        game.Restart(whileOff: () =>
        {
            damaged = File.ReadAllBytes(path);
            // The first 4096 bytes stay, SQLite's header among them, so the file still looks like
            // a database and the damage has to be found further in.
            Array.Fill<byte>(damaged, 0xEE, 4096, damaged.Length - 4096);
            File.WriteAllBytes(path, damaged);
        });
        // The bad file must be set aside byte for byte, with nothing repaired or written into it.
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged-1"));
        Assert.Equal(7, game.Stock(HelpItemType.Clock));
        Assert.Equal(RestoredNotice(game), game.Text("PopUpSimple/Message"));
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
        // These two finds come after the copy made in play. A quit makes a new copy with all 5,
        // while a crash leaves the one with 3.
        game.FindNext(2);
        if (end == "quit")
            game.Restart(Damage(game));
        else
            game.Crash(Damage(game));

        Assert.Equal(RestoredNotice(game), game.Text("PopUpSimple/Message"));
        int kept = end == "quit" ? 5 : 3;
        // The level's own flags and the total are stored apart, so both are compared, to show that
        // they come from the same copy.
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
        // A finished purchase will not be delivered again by the store, so by now the copy must
        // already hold it.
        Assert.True(Assert.Single(game.Device.AppStore.Ledger.Entries).IsFinished);
        // A crash makes no copy as a quit would, so the 7 magnifiers can only come from one made
        // at the purchase.
        game.Crash(Damage(game));

        Assert.Equal(RestoredNotice(game), game.Text("PopUpSimple/Message"));
        Assert.Equal(7, game.Stock(HelpItemType.Magnifier));
        Assert.Equal("booster_pack_15", Assert.Single(PurchaserSave.LoadConsumable()).Id);
    }

    /// <summary>The notice of a restore, which tells when the copy that took the save's place was made.</summary>
    private static string RestoredNotice(Harness game, string key = "save_restored") =>
        Localizer.Text(
            key,
            game.Device.Saves.RestoredCopyMadeAt!.Value.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)
        );

    /// <summary>
    /// Ways to make the save absent or unlike what the game writes, each run on the path while the
    /// game is off. Unlike the overwritten bytes in the other tests, the SQL cases leave a sound
    /// SQLite file, so a check of the file's integrity alone would not notice them. For a NULL
    /// value, prefs is replaced by a table whose value column allows it, with the old rows carried
    /// over.
    /// </summary>
    public static TheoryData<string, Action<string>> NotTheGamesOwn =>
        new()
        {
            { "missing", path => Array.ForEach(["", "-wal", "-shm"], suffix => File.Delete(path + suffix)) },
            { "a key that is NULL", path => Sql(path, "INSERT INTO store VALUES (NULL, '1')") },
            {
                "a value that is NULL",
                path =>
                    Sql(
                        path,
                        "CREATE TABLE loose (key TEXT PRIMARY KEY, value TEXT)",
                        "INSERT INTO loose SELECT * FROM prefs",
                        "INSERT INTO loose VALUES ('EMPTY', NULL)",
                        "DROP TABLE prefs",
                        "ALTER TABLE loose RENAME TO prefs"
                    )
            },
            { "other columns", path => Sql(path, "ALTER TABLE store RENAME COLUMN key TO name") },
        };

    [Theory]
    [MemberData(nameof(NotTheGamesOwn))]
    public void A_save_that_is_missing_or_not_the_games_own_gives_way_to_its_copy_with_a_notice(
        string what,
        Action<string> spoil
    )
    {
        using var game = Harness.Start(Saves.AfterFirstTheme.WithItems((HelpItemType.Clock, 7)));
        game.Restart();
        string path = Path.Combine(game.DataPath, "save.db");
        var madeAt = new DateTime(2030, 2, 12, 9, 41, 0, DateTimeKind.Utc);
        game.Restart(whileOff: () =>
        {
            spoil(path);
            // The notice takes its time from the copy's last write, so a fixed one lets the text
            // be checked to the minute.
            File.SetLastWriteTimeUtc(path + ".last-good", madeAt);
        });

        Assert.Equal(7, game.Stock(HelpItemType.Clock));
        Assert.Equal(1, Injector.LevelOrderSettingsList.Classic.Index);
        string notice = game.Text("PopUpSimple/Message");
        Assert.Contains("2030-02-12 09:41", notice);
        Assert.Equal(RestoredNotice(game, what == "missing" ? "save_missing" : "save_restored"), notice);
        // A missing save leaves nothing to set aside; each other case must leave the spoilt file
        // behind.
        Assert.Equal(what != "missing", File.Exists(path + ".damaged-1"));
        // The restored save is the game's own again, and so is what it writes next.
        game.Restart();
        Assert.Equal((SaveRecovery.NotNeeded, 7), (game.Device.Saves.Recovery, game.Stock(HelpItemType.Clock)));
    }

    [Fact]
    public void A_save_that_another_program_holds_is_not_taken_for_damaged()
    {
        using var folder = new TempFolder();
        using (var saves = new SaveDatabase(folder["save.db"]))
        {
            new KeyedStore(saves.Store).Save("TROPHY_NUM", 77);
            Assert.True(saves.Commit());
        }
        // Without pooling, disposing the connection really closes the file and lets go of the
        // lock; a pooled one could hold it into the reopening below.
        using (var hog = new SqliteConnection($"Data Source={folder["save.db"]};Pooling=false"))
        {
            hog.Open();
            new SqliteCommand("PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE", hog).ExecuteNonQuery();
            // A locked file must stop the start with an exception. Were it treated as damaged, a
            // good save would be moved away and an older copy put in its place.
            Assert.Throws<StartupException>(() => new SaveDatabase(folder["save.db"]));
        }
        Assert.False(File.Exists(folder["save.db.damaged-1"]));
        using var reopened = new SaveDatabase(folder["save.db"]);
        Assert.Equal(
            (SaveRecovery.NotNeeded, 77),
            (reopened.Recovery, new KeyedStore(reopened.Store).Load("TROPHY_NUM", 0))
        );
    }

    /// <summary>
    /// Runs the statements in order on one connection. Pooling is off so that the file is closed on
    /// return, before the game opens it again.
    /// </summary>
    private static void Sql(string path, params string[] statements)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=false");
        connection.Open();
        foreach (string statement in statements)
            new SqliteCommand(statement, connection).ExecuteNonQuery();
    }

    [Fact]
    public void Copies_that_fail_for_five_minutes_bring_the_save_warning_and_a_kill_leaves_no_draft_behind()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        string path = Path.Combine(game.DataPath, "save.db");
        string draft = path + ".last-good.new";
        game.Play();
        game.FindNext(3);
        // Nothing can be made where a folder stands in the draft's place.
        Directory.CreateDirectory(draft);
        // At 5:01 the first renewal has failed, which is noted but not shown. The warning is still
        // absent 4 minutes later and there after one more, so it comes only once the failure has
        // lasted.
        game.Wait(5 * 60 + 1, step: 0.1f);
        Assert.True(game.Device.Saves.CopyFailure is not null, string.Join("\n", game.LogLines));
        game.Wait(4 * 60, step: 0.1f);
        Assert.False(game.IsShown("SaveWarning"));
        game.Wait(60, step: 0.1f);
        game.Find("SaveWarning");
        // Only the copy fails here; the save itself is still being written.
        Assert.Null(game.Device.Saves.WriteFailure);

        Directory.Delete(draft);
        // With the folder gone, a new try within 31 seconds must succeed and take the warning away
        // without the player doing anything.
        game.WaitUntil(() => !game.IsShown("SaveWarning"), seconds: 31);
        Assert.Null(game.Device.Saves.CopyFailure);
        // Leaves what a kill in the middle of a copy would: the half-made draft and its journal.
        // The next start must delete both and still take the save as good.
        game.Crash(whileOff: () =>
        {
            File.WriteAllText(draft, "half a copy");
            File.WriteAllText(draft + "-journal", "its journal");
        });
        Assert.False(File.Exists(draft) || File.Exists(draft + "-journal"));
        Assert.Equal(SaveRecovery.NotNeeded, game.Device.Saves.Recovery);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_data_folder_deleted_in_play_is_made_again_and_holds_the_whole_save(bool isBarred)
    {
        using var game = Harness.Start(Saves.AfterFirstTheme.WithItems((HelpItemType.Clock, 7)));
        game.Play();
        game.FindNext(3);
        game.Wait(1);
        game.DeleteDataFolder();
        if (isBarred)
        {
            // A file where the folder was: nothing can be written, and the player is told so.
            File.WriteAllText(game.DataPath, "");
            game.FindNext(2);
            game.Minimise();
            game.Find("SaveWarning");
            File.Delete(game.DataPath);
        }
        else
            game.FindNext(2);
        // The pause asks for a save, which has to make the folder, the database and its copy anew.
        game.Minimise();
        game.WaitUntil(() => !game.IsShown("SaveWarning") && File.Exists(Path.Combine(game.DataPath, "save.db")));
        Assert.True(File.Exists(Path.Combine(game.DataPath, "save.db.last-good")));
        // After a crash only what is on disk counts. The 7 clocks were not touched since the
        // folder went, so finding them shows that the whole save was written and not just the
        // latest changes.
        game.Crash();

        Assert.Equal(SaveRecovery.NotNeeded, game.Device.Saves.Recovery);
        Assert.Equal(
            (5, 5, 7),
            (
                Injector.LevelOrderSettingsList.Classic.Level.LoadHuntedData()?.Count(flag => flag.Value),
                game.Device.Store.Load("TOTAL_HUNTED_COUNT", 0),
                game.Stock(HelpItemType.Clock)
            )
        );
    }

    /// <summary>
    /// Gives an action to run while the game is off. It reads the file only when run, so it damages
    /// what the session left at its end, and it does not touch the copy.
    /// </summary>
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
        // Assert.All passes on an empty list, so the next line is needed to show that the bad
        // value was logged at all.
        Assert.All(game.Errors, error => Assert.Contains("OWNED_ITEMS", error));
        Assert.NotEmpty(game.Errors);
    }

    /// <summary>
    /// Runs only where SmallDisk.CanMount is true and is reported as skipped elsewhere.
    /// </summary>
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
        // The log lies on the same small disk as the save, so filling it stops both.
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
        // The count of lost lines must stand right before the first line that could be written
        // again, and be at least 2: the line above and the save's own complaint.
        Assert.Matches(@"Warning: [2-9] lines of the log could not be written\.$", written[^2]);
        Assert.EndsWith("Info: Written again.", written[^1]);

        disk.Fill();
        game.FindNext(2);
        // Marks the close on the game's clock, to measure how long the window is held before the
        // player is asked.
        double closedAt = game.PlayedSeconds;
        game.App.Close();
        game.Wait(1);
        game.Find("SaveWarning");
        if (relentsAtTheClose)
        {
            // The disk is freed about 2 seconds after the close, before the notice is due, so the
            // game saves and may close without showing it.
            game.Wait(1);
            disk.Free();
            game.WaitUntil(() => game.App.MayClose);
            Assert.False(game.IsShown(nameof(PopUpUnsavedAtClose)));
        }
        else
        {
            game.WaitUntil(() => game.IsShown(nameof(PopUpUnsavedAtClose)), seconds: 8);
            // The game goes on trying for 5 to 6 seconds before it gives up and shows the notice,
            // and even then it may not close until Ok is tapped.
            Assert.InRange(game.PlayedSeconds - closedAt, 5, 6);
            Assert.Contains(game.Device.Saves.WriteFailure!, game.Text($"{nameof(PopUpUnsavedAtClose)}/Detail"));
            Assert.False(game.App.MayClose);
            game.Tap($"{nameof(PopUpUnsavedAtClose)}/Ok");
        }
        game.Close();
        game.Reopen(disk.Free);

        // The first 3 finds and the 2 after them were saved when the disk was first freed. The
        // last 2 survive only if it is freed again before the game closes.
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
        // Declared after the game and so disposed before it, which frees the file before the game
        // shuts down.
        using var holder = new SqliteConnection($"Data Source={game.DataPath}/save.db;Pooling=false");
        // BEGIN IMMEDIATE takes SQLite's write lock but leaves reading open, so the game can start
        // from the file and yet save nothing.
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
        // The system's error text may not be in the message, which is in the player's language; it
        // ends the separate detail line.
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
                // The callback may run only once the values are committed, so it must still be
                // waiting while the lock is held.
                game.Device.Saves.AfterCommit(() => isOnDisk = true);
            });
            game.Find("SaveWarning");
            Assert.False(isOnDisk);
        }
        game.WaitUntil(() => isOnDisk && !game.IsShown("SaveWarning"));
        // The crash allows no last save, so the 4 clocks must have been written by the retry after
        // the lock went.
        game.Crash();
        Assert.Equal(4, game.Stock(HelpItemType.Clock));
    }

    [Fact]
    public void A_value_saved_again_unchanged_allocates_nothing_and_a_changed_one_is_stored_as_it_always_was()
    {
        using var folder = new TempFolder();
        using var saves = new SaveDatabase(folder["save.db"]);
        var store = new KeyedStore(saves.Store);
        // Keys are multiples of 7, and key 7 comes from uid 1, which 3 does not divide, so it
        // starts as false and setting it to true below is a real change.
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
        // Counts this thread's allocations only, so work on other threads does not disturb the
        // zero. A single allocation in any of the 40 saves fails the test.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int again = 0; again < 10; again++)
            SaveAll(5, 12.5f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // The same dictionary is changed in place, so the store can notice it only by comparing
        // contents, not the reference.
        hunted[7] = true;
        SaveAll(6, float.NaN);
        (string, object)[] kept = [("count", 6), ("seconds", float.NaN), ("hunted", hunted), ("text", text)];
        // However a value gets into the store, its text must equal what KeyedStore.Serialize makes
        // of it, NaN and the non-ASCII text included.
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

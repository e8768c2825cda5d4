/*
 * Pictures the title screen and the warnings a player can meet at the start, at the close and
 * while saves fail. Most faults are real ones, made with a scribbled database, broken settings or
 * a locked file before the game meets them. The two close warnings are raised as events instead,
 * with a report that Unsaved puts together. Every game ends before the next one starts.
 */
using Microsoft.Data.Sqlite;

namespace Quillmere.Dev;

public sealed class StartupTour : ITour
{
    public void Run(Camera camera)
    {
        using (
            var game = camera.Start(
                Saves.AfterFirstTheme.WithRemote("has_continue_button", true) with
                {
                    SkipsLoading = false,
                }
            )
        )
        {
            camera.Shoot(game, "title-loading", after: 3.6f);
            camera.Shoot(game, "title-start", after: 2);
            // The file is swapped while the game is off, so that the next start meets it. The text
            // is no SQLite database: the file is there but cannot be read, while the restart after
            // this one finds no file at all.
            game.Restart(whileOff: () => File.WriteAllText(Path.Combine(game.DataPath, "save.db"), "scribbled over"));
            camera.Shoot(game, "title-damaged-save");
            game.Restart(whileOff: () => File.Delete(Path.Combine(game.DataPath, "save.db")));
            camera.Shoot(game, "title-missing-save");
        }
        // The double comma makes these settings invalid JSON. Those of the next game parse, but
        // 1e30 seconds is more than a TimeSpan can hold and -1 is negative.
        using (
            var game = camera.Start(Saves.AfterFirstTheme with { Settings = """{ "language": "en",, "cloud": {} }""" })
        )
            camera.Shoot(game, "title-settings-fault");
        using (
            var game = camera.Start(
                Saves.AfterFirstTheme with
                {
                    Settings =
                        """{ "content": { "timeoutSeconds": 1e30 }, "remoteConfig": { "timeoutSeconds": -1 } }""",
                }
            )
        )
            camera.Shoot(game, "title-settings-range");
        using (
            var game = camera.Start(
                Saves.AfterFirstTheme.With(device => device.AppStore.Ledger.Add(new("1", "retired", IsFinished: false)))
            )
        )
        {
            camera.Shoot(game, "title-purchase-undelivered");
            game.Tap("PopUpPurchaseFailed/Ok");
            // Raised with an empty callback, and the game runs on for the second warning. A null
            // savedLast is the case without any earlier save, the date below the case with one.
            game.Do(() => GameApp.OnCloseUnsaved.Raise(Unsaved(game, savedLast: null), () => { }));
            camera.Shoot(game, "close-unsaved-all");
            game.Tap("PopUpUnsavedAtClose/Ok");
            var savedLast = new DateTimeOffset(2030, 2, 12, 9, 41, 0, TimeSpan.Zero);
            game.Do(() => GameApp.OnCloseUnsaved.Raise(Unsaved(game, savedLast), () => { }));
            camera.Shoot(game, "close-unsaved-since");
        }
        using (var game = camera.Start(Saves.AfterFirstTheme))
        {
            // Another program that holds the file keeps every save from it.
            using var holder = new SqliteConnection($"Data Source={game.DataPath}/save.db;Pooling=false");
            holder.Open();
            // BEGIN IMMEDIATE takes the write lock at once, where a plain BEGIN would wait for the
            // first write. The holder is disposed before the game, which frees the file again.
            new SqliteCommand("BEGIN IMMEDIATE", holder).ExecuteNonQuery();
            game.Do(() => Injector.OwnedHelpItems.Add(HelpItemType.Clock, 1));
            camera.Shoot(game, "menu-save-warning");
            game.Play();
            camera.Shoot(game, "hunt-save-warning");
        }
        using (
            var game = camera.Start(
                Saves.AfterFirstTheme.WithRemote("latest_version", "9.0.0") with
                {
                    SkipsLoading = false,
                }
            )
        )
            camera.Shoot(game, "title-update", after: 1.5f);
    }

    private static UnsavedPlay Unsaved(Harness game, DateTimeOffset? savedLast) =>
        new(game.Device.Saves.Folder, savedLast, "SQLite Error 14: 'unable to open database file'.");
}

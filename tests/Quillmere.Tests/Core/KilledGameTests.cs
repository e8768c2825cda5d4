/*
 * Starts the probe's hunt as a separate process again and again on one folder, and kills it 100 to
 * 1199 ms after it has printed its tally. What a kill did to the save shows only in the tally of
 * the next run. ReadTally takes that tally from the child's output, and the local Check compares
 * it with the first and the previous one, so the runs must follow one another.
 */
using System.Diagnostics;
using System.Text.Json;
using Quillmere.Probe;

namespace Quillmere.Tests;

public sealed class KilledGameTests
{
    /// <summary>
    /// Runs 0 to 16 make 17 starts, so 16 kills lie between the first tally and the last.
    /// </summary>
    private const int Kills = 16;

    /// <summary>On a busy machine the script plays less before each kill, so it may take more kills to try everything.</summary>
    private const int MostKills = 48;

    [Fact]
    public void A_game_killed_at_any_moment_of_a_hunt_restarts_with_each_find_counted_once_and_each_pack_kept()
    {
        using var folder = new TempFolder();
        // The fixed seed repeats the same delays, though where in the hunt each kill falls still
        // depends on the machine.
        var moments = new Random(15);
        Tally? first = null,
            last = null;
        for (int run = 0; run <= Kills || (!HasTriedAll() && run <= MostKills); run++)
        {
            using var game = Process.Start(
                new ProcessStartInfo("dotnet", [Programs.Probe, "hunt", folder.Root, $"{run}"])
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            )!;
            try
            {
                Check(ReadTally(game));
                Thread.Sleep(moments.Next(100, 1200));
                if (game.HasExited)
                    Assert.Fail($"The game stopped by itself: {game.StandardError.ReadToEnd()}");
            }
            finally
            {
                // In the finally, so that a failed check leaves no child running; the wait keeps
                // two games from sharing the folder.
                game.Kill();
                game.WaitForExit();
            }
        }
        // Or the script did not play.
        Assert.InRange(last!.LevelFinds - first!.LevelFinds, Kills, int.MaxValue);
        Assert.InRange(last.MagnifiersSpent, 1, int.MaxValue);
        Assert.InRange(last.HandsSpent, 1, int.MaxValue);
        Assert.InRange(last.PacksBought, 1, int.MaxValue);

        bool HasTriedAll() => last is { MagnifiersSpent: > 0, HandsSpent: > 0, PacksBought: > 0 };

        void Check(Tally tally)
        {
            first ??= tally;
            int finds = tally.LevelFinds - first.LevelFinds;
            // Compares gains since the first tally, not totals: if LevelFinds rose by 4, all five
            // other counters must have risen by 4.
            Assert.Equal(
                [finds, finds, finds, finds, finds],
                new[] { tally.Lifetime, tally.Classic, tally.Mission, tally.Chest, tally.Pass }
                    .Zip([first.Lifetime, first.Classic, first.Mission, first.Chest, first.Pass])
                    .Select(pair => pair.First - pair.Second)
            );
            Assert.Equal(
                HuntUntilKilled.MagnifiersAtFirst + HuntUntilKilled.MagnifiersInPack * tally.PacksBought,
                tally.Magnifiers + tally.MagnifiersSpent
            );
            Assert.Equal(HuntUntilKilled.HandsAtFirst, tally.Hands + tally.HandsSpent);
            // Each magnifier kept spent has its find and each hand its three; one that a kill cut off was given back.
            if (last is not null)
                Assert.InRange(
                    tally.MagnifiersSpent - last.MagnifiersSpent + 3 * (tally.HandsSpent - last.HandsSpent),
                    0,
                    tally.LevelFinds - last.LevelFinds
                );
            last = tally;
        }
    }

    private static Tally ReadTally(Process game)
    {
        // Lines before the JSON are skipped; null means that the output closed without a tally.
        for (string? line; (line = game.StandardOutput.ReadLine()) is not null; )
        {
            if (line.StartsWith('{'))
                return JsonSerializer.Deserialize<Tally>(line)!;
        }
        throw new InvalidOperationException($"The game ended before its tally: {game.StandardError.ReadToEnd()}");
    }
}

namespace Quillmere.Dev;

/// <summary>Plays at random, from a seed, and stops at the first sign of a fault.</summary>
/// <param name="watchesPicture">Paints every frame as a window would, and stops on a torn picture too.</param>
public sealed class SoakRun(int seed, double minutes, bool watchesPicture = true)
{
    private const int MovesRemembered = 12;
    private readonly Queue<string> _lastMoves = [];

    /// <summary>The scenes and dialogs that the run came by.</summary>
    public SortedSet<string> Seen { get; } = [];

    /// <summary>The fault with the moves that led to it; null when there was none.</summary>
    public string? Run()
    {
        var chance = new Random(seed);
        var setup = (seed % 3) switch
        {
            0 => Saves.NewPlayer,
            1 when seed % 2 == 0 => Saves.MergeShopper(coins: 1e6, cash: 500, tickets: 3),
            1 => Saves.AfterFirstTheme,
            _ => Saves.AtTheme(5 + chance.Next(41)),
        };
        using var game = Harness.Start(
            setup with
            {
                Seed = seed,
                Remote = [],
                Language = (seed % 4) switch
                {
                    2 => "es",
                    3 => "ko",
                    _ => "en",
                },
                Now = setup.Now.AddDays(chance.Next(365)),
                // Every frame is painted as a window would and watched for tears, at a size that keeps that cheap.
                WatchesPicture = watchesPicture,
                Window = watchesPicture ? (270, 480) : setup.Window,
            }
        );
        var (player, watch) = (new RandomPlayer(game, chance), new SoakWatch(game));
        try
        {
            while (game.PlayedSeconds < minutes * 60)
            {
                var (name, move) = player.NextMove();
                _lastMoves.Enqueue(
                    $"{game.PlayedSeconds:0.0} s, {game.Scene} [{string.Join(", ", game.OpenDialogs)}]: {name}"
                );
                if (_lastMoves.Count > MovesRemembered)
                    _lastMoves.Dequeue();
                move();
                watch.Check(player.HasWayOn(), player.HasBrokenServices);
                Seen.UnionWith(game.OpenDialogs.Append(game.Scene));
            }
            game.CheckPicture();
            return null;
        }
        catch (HarnessException fault)
        {
            return $"Seed {seed}: {fault.Message}\nThe last moves:\n  {string.Join("\n  ", _lastMoves)}";
        }
    }
}

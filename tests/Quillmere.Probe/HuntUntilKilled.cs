using System.Text.Json;
using Quillmere.Testing;

namespace Quillmere.Probe;

/// <summary>
/// Plays a classic hunt on a kept folder until the process is killed: finds, magnifiers, magic hands, a help-item pack bought now
/// and then, and trips to the menu. Each start first prints, as one line of JSON, what the restarted game holds.
/// </summary>
public static class HuntUntilKilled
{
    public const string Pack = "BOOSTER_PACK_15";
    public const int MagnifiersAtFirst = 5;
    public const int MagnifiersInPack = 7;
    public const int HandsAtFirst = 40;

    /// <summary>The hunt mission that the finds feed, with a goal far beyond them.</summary>
    public const string Mission = "hunt|7";

    /// <summary>Finds stop this far from the level's end, which would clear its flags for the next replay.</summary>
    private const int LeftUnfound = 4;

    public static Setup Player(string folder) =>
        Saves
            .AtTheme(5)
            .WithSeason()
            .WithChest(BonusChestType.Bronze, 0)
            .WithMissions((Mission, 0))
            .WithItems((HelpItemType.Magnifier, MagnifiersAtFirst), (HelpItemType.StickyHand, HandsAtFirst))
            // The chest never fills, so that it counts every find.
            .WithRemote("bonus_chest_counts", "1000,1000,1000") with
        {
            Folder = folder,
        };

    public static void Run(string folder, int seed)
    {
        bool isFirst = !File.Exists(Path.Combine(folder, "save.db"));
        var setup = Player(folder) with { Seed = seed };
        var game = Harness.Start(isFirst ? setup : setup with { Prepare = _ => { } });
        game.WaitForStore();
        game.WaitUntil(() => game.Device.AppStore.Ledger.Entries.All(entry => entry.IsFinished));
        if (isFirst)
            game.Tap("SeasonPass", "PopUpSeasonPassStart/Ok", "PopUpSeasonPass/Close");
        Console.WriteLine(JsonSerializer.Serialize(Tally.Of(game)));

        // Paced like play, so that a kill can come in any part of a frame, or between two.
        game.Stage.OnFrameEnded.Add(() => Thread.Sleep(2));
        var chance = new Random(seed);
        while (true)
        {
            game.Play();
            for (int step = chance.Next(1, 6); step > 0; step--)
                Act(game, chance);
            if (game.IsShown("Home"))
                game.Tap("Home");
            else
                game.Do(() => Scenes.Load(SceneNames.ModeSelect));
            game.WaitForScene(SceneNames.ModeSelect);
            game.Wait((float)chance.NextDouble() * 2);
        }
    }

    private static void Act(Harness game, Random chance)
    {
        bool canFind = game.Level.HuntableItemDatas.Length - game.Level.HuntedCount > LeftUnfound;
        switch (chance.Next(11))
        {
            case < 6 when canFind:
                game.FindNext();
                game.Wait(0.5f + (float)chance.NextDouble());
                break;
            case < 8 when canFind && game.Stock(HelpItemType.Magnifier) > 0:
                game.Tap("Magnifier");
                game.WaitUntil(() => game.IsShown("FocusRing") || game.Theme.CoverOver(Pointed(game)) is not null);
                game.Press(Pointed(game));
                break;
            case 8 when canFind:
                game.Tap("StickyHand");
                game.WaitUntil(() => !game.Get<MagichandManager>().IsUsing);
                break;
            case 9:
                game.Tap("Shop");
                game.Buy($"{Pack}/Buy");
                game.Tap("PopUpStoreIAP/Close");
                break;
            default:
                game.Wait((float)chance.NextDouble() * 3);
                break;
        }
    }

    private static HuntableItem Pointed(Harness game) =>
        game.Get<MagnifierManager>().CalcFarthestItem()
        ?? throw new HarnessException("The magnifier points at nothing.");
}

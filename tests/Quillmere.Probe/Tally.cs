/*
 * Gathers the counts of one hunt from a running game into a record, which the probe prints as JSON
 * after each start. Some are read from the device's store by key, others from live models and the
 * purchase ledger, so the game must have started first.
 */
using System.Globalization;
using Quillmere.Testing;

namespace Quillmere.Probe;

/// <summary>What a save holds of one hunt: its finds, everything that counts them, and the help items.</summary>
public sealed record Tally(
    int LevelFinds,
    int Lifetime,
    int Classic,
    int Mission,
    int Chest,
    int Pass,
    int Magnifiers,
    int MagnifiersSpent,
    int Hands,
    int HandsSpent,
    int PacksBought
)
{
    public static Tally Of(Harness game)
    {
        var store = game.Device.Store;
        var pass = ModelSeasonPass.Instance.Data;
        var missions = TRParse.DeserializeDic<string, string>(store.Load(MissionController.NowKey, ""));
        // The pass keeps whole keys and a remainder, turned back here into one total: if a key
        // took 10, 2 keys and 3 over would give 23. Absent hunt data, mission or stored count
        // gives 0. Packs match by lower-case product id, whatever the entry's state.
        return new(
            Injector.LevelOrderSettingsList.Classic.Level.LoadHuntedData()?.Count(flag => flag.Value) ?? 0,
            store.Load("TOTAL_HUNTED_COUNT", 0),
            store.Load("CLASSIC_HUNTED_COUNT", 0),
            int.Parse(missions.GetValueOrDefault(HuntUntilKilled.Mission, "0"), CultureInfo.InvariantCulture),
            store.Load(BonusChest.CountKey, 0),
            pass.KeyCountAll * GameConstant.SeasonPassKeyNeedCount + pass.ProgressCount,
            game.Stock(HelpItemType.Magnifier),
            OwnedHelpItemsState.TotalSpendedCount.GetValueOrDefault(HelpItemType.Magnifier),
            game.Stock(HelpItemType.StickyHand),
            OwnedHelpItemsState.TotalSpendedCount.GetValueOrDefault(HelpItemType.StickyHand),
            game.Device.AppStore.Ledger.Entries.Count(entry =>
                entry.ProductId == HuntUntilKilled.Pack.ToLowerInvariant()
            )
        );
    }
}

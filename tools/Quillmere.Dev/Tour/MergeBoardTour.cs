/*
 * Pictures the merge board twice: as a new player meets it, and as a crowded board at level 11
 * that leads through dialogs and the world map to the last stage. Crowded fills the board with Put
 * instead of by play, then taps cells whose names hold their coordinates, so the positions put
 * down and the cells tapped must be changed together. CloseMergeDialogs is called between steps to
 * clear dialogs that could cover the next tap.
 */
namespace Quillmere.Dev;

public sealed class MergeBoardTour : ITour
{
    public void Run(Camera camera)
    {
        NewPlayer(camera);
        Crowded(camera);
    }

    private static void NewPlayer(Camera camera)
    {
        using var game = camera.Start(Saves.AfterFirstTheme);
        game.OpenMergeBoard();
        camera.Shoot(game, "merge-01-new");
        // The step goes into the name, as a fixed name would let each picture overwrite the last.
        game.PlayMergeTutorial(step => camera.Shoot(game, $"merge-02-tutorial-{step}"));
        game.Tap("Cell0_6");
        game.MergeUntil(() => ModelMergeGame.Instance.Lv == 3);
        camera.Shoot(game, "merge-03-level-up", after: 0);
        game.CloseMergeDialogs();
        game.Tap("Lock0");
        camera.Shoot(game, "merge-04-new-land");
        game.Do(() => Merge.PopUpManager.Instance.Open(Merge.PopUpKey.MERGE_GAME));
        camera.Shoot(game, "merge-05-invitation");
    }

    private static void Crowded(Camera camera)
    {
        using var game = camera.Start(Saves.OnMergeBoard(level: 11, openLocks: 8));
        game.OpenMergeBoard();
        var model = ModelMergeGame.Instance;
        string[] kinds = model.GetLvSetting().PopKinds;
        // This is the piece at Cell1_6, whose Timer is tapped below for the copy picture.
        game.Put(
            new(1, 6),
            new()
            {
                Kind = kinds[1],
                Lv = 3,
                IsCopyObject = true,
            }
        );
        game.Put(
            new(2, 6),
            new()
            {
                Kind = MergeGameObjctKind.CashChest,
                Lv = 0,
                Count = 0,
            }
        );
        // Lays the kinds side by side in row 7, with counts of 1, 9, 17 and so on. Slot 2 lands at
        // (3, 7) and is the one tapped as Cell3_7 below.
        foreach (var (slot, kind) in kinds.Index())
            game.Put(
                new(slot + 1, 7),
                new()
                {
                    Kind = kind,
                    Lv = 5,
                    Count = 1 + slot * 8,
                }
            );
        // Fills the free cells but for the first two. ToArray fixes the list before the first Put
        // changes the board that the filter reads. Index 9, for example, gives kinds[1], level 1 +
        // 9 / 3 % 4 = 4 and count 1 + 9 % 5 / 4 = 2. The index % 4 needs at least four kinds.
        foreach (
            var (index, pos) in MergeBoard.Positions(8).Where(pos => model.Board[pos] is null).Skip(2).ToArray().Index()
        )
            game.Put(
                pos,
                new()
                {
                    Kind = kinds[index % 4],
                    Lv = 1 + index / 3 % 4,
                    Count = 1 + index % 5 / 4,
                }
            );
        game.Do(() =>
            MergeGame
                .Instance.BoxManager.BoxSpaces[1]
                .SetBox(
                    new()
                    {
                        Kind = MergeGameObjctKind.AdBox,
                        IsAd = true,
                        AdTimer = 15,
                    }
                )
        );
        game.Tap("PopButton", "PopButton", "PopButton");
        game.Do(() => Models.GetModel<ModelWalletDouble>().Add(CurrencyKindDouble.MergeCoin, 60));
        camera.Shoot(game, "merge-06-crowded");
        game.Tap("Cell3_7");
        camera.Shoot(game, "merge-07-house");
        game.TapAt(game.Find("Gauge").WorldCenter);
        game.Tap("Cell1_6/Timer");
        camera.Shoot(game, "merge-08-copy");
        game.Do(() =>
            Merge
                .PopUpManager.Instance.Get<PopUpMargeGameNewDiscovery>(PopUpKeyMargeGame.NEW_DISCOVERY)!
                .Present(new() { Kind = kinds[1], Lv = 3 })
        );
        camera.Shoot(game, "merge-09-discovery", after: 0.45f);
        game.Tap("OpenJournal");
        camera.Shoot(game, "merge-10-journal", after: 1.2f);
        game.CloseMergeDialogs();
        game.Tap("Lock8");
        game.CloseMergeDialogs();
        game.Do(() => Merge.PopUpManager.Instance.Open(PopUpKeyMargeGame.Complete));
        camera.Shoot(game, "merge-11-complete", after: 1.6f);
        game.CloseMergeDialogs();
        game.Tap("GoalButton");
        camera.Shoot(game, "merge-12-goal");
        game.Tap("NextStage");
        camera.Shoot(game, "merge-13-travel-on");
        game.Tap("MoveOn");
        camera.Shoot(game, "merge-14-world-map-next", after: 2);
        game.Tap("TapToPlay");
        camera.Shoot(game, "merge-15-clouds");
        game.Wait(2);
        game.CloseMergeDialogs();
        game.Tap("Tile0_8/Water");
        camera.Shoot(game, "merge-16-water");
        game.Tap("Build", "WorldMap");
        camera.Shoot(game, "merge-17-world-map");
        game.CloseMergeDialogs();
        // Relies on StageLvUp to raise StageLv, which is read anew for the name: with five
        // settings and stage 3, it takes the pictures of stages 4 and 5.
        while (model.StageLv < ModelMergeLvSettings.Instance.LvSettings.Length)
        {
            game.Do(MergeGame.Instance.StageLvUp);
            camera.Shoot(game, $"merge-18-stage-{model.StageLv}");
        }
    }
}

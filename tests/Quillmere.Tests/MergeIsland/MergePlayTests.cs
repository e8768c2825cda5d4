/*
 * Plays the merge board through the harness: its tutorial, stages, coins, copies, boxes and
 * boosts, and what a restart or a crash keeps. A test starts from a save, opens the board, may lay
 * out cells with game.Put, then taps, holds or drags and reads Model, Coins or Layout. Cells are
 * named by column and row, so Cell1_7 is the position (1, 7). Equal items merge into one of the
 * next level once enough of them lie on the board. Some tests change static settings of
 * MergeGameConstant after the game has started.
 */
namespace Quillmere.Tests;

public sealed class MergePlayTests
{
    /// <summary>
    /// Fetched anew at each use, so a test that restarts the game does not hold on to an earlier
    /// model.
    /// </summary>
    private static ModelMergeGame Model => ModelMergeGame.Instance;
    private static double Coins => Models.GetModel<ModelWalletDouble>().GetCount(CurrencyKindDouble.MergeCoin);
    /// <summary>
    /// The board and the boxes as one text, which can be compared across a restart. An empty cell
    /// gives a bare x, so a stack that has moved changes the text too.
    /// </summary>
    private static string Layout =>
        string.Join(
            ' ',
            MergeBoard
                .Positions(Model.Board.Height)
                .Select(pos => $"{Model.Board[pos]?.Name}x{Model.Board[pos]?.Count}")
        ) + string.Join(' ', Model.BoxList);

    [Fact]
    public void APlayerIsTaughtAndReachesTheSecondStageAcrossARestart()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.OpenMergeBoard();
        game.Tap("Cell0_6");
        Assert.Equal(20, Model.Board[new(0, 6)]!.Count);
        game.PlayMergeTutorial();
        game.MergeUntil(() => Model.Lv == 4);
        game.CloseMergeDialogs();

        string before = Layout;
        game.Restart();
        game.OpenMergeBoard();
        Assert.Equal(before, Layout);

        var cells = MergeGame.Instance.StageManager.Cells;
        var (from, to) = (cells.First(cell => cell.Data is { IsMove: true }), cells.First(cell => cell.IsEmpty));
        var carried = from.Data;
        game.Drag(from.Node.WorldCenter, to.Node.WorldCenter);
        Assert.Equal((null, carried), (from.Data, to.Data));

        game.MergeUntil(() => !Model.GoalsMet().Contains(false));
        game.Wait(2);
        game.CloseMergeDialogs();
        game.Tap("GoalButton", "NextStage", "MoveOn", "TapToPlay");
        game.Wait(2.2f);
        game.CloseMergeDialogs();
        Assert.Equal((2, 11, 0), (Model.StageLv, Model.Lv, Model.Exp));
        Assert.Equal("Bag_5", Model.Board.All.Single(item => item.IsHouse).Name);

        game.Tap("GoalButton", "NextStage");
        Assert.Equal("0/4", game.Text("GoalButton"));
        Assert.Empty(game.OpenDialogs);
        game.Tap("Header/Back");
        game.WaitForScene(SceneNames.ModeSelect);
    }

    [Fact]
    public void TheEntryComesWithTheFindsAndLeadsBackToTheHunt()
    {
        using var game = Harness.Start(Saves.AtTheme(1));
        game.Play();
        // The entry is to show from the second find on, so one find leaves it hidden.
        MergeGameConstant.MergeShowHunt = 2;
        game.FindNext();
        Assert.False(game.IsShown("MergeButton"));
        game.FindNext();
        game.OpenMergeBoard();
        game.Tap("Header/Back");
        game.WaitForScene(SceneNames.Game);
        MergeGameConstant.MergeGameEnable = false;
        Assert.False(MergeBtn.IsUnlock);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ATutorialLeftOnANearlyFullBoardCanBeFinished(int freeCells)
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.OpenMergeBoard();
        // Fills the empty cells except the first freeCells of them. ToArray picks them before the
        // first is filled; a lazy query would go on reading a board that Put is changing.
        foreach (var pos in MergeBoard.Positions(8).Where(pos => Model.Board[pos] is null).Skip(freeCells).ToArray())
            game.Put(pos, new());
        game.Tap("Header/Back");
        game.OpenMergeBoard();
        game.PlayMergeTutorial();
        Assert.True(Model.TutorialEnd);
    }

    [Fact]
    public void TheTutorialsHandPointsAtThePartnerFoundLastRowByRowAndNotAtTheFullestStack()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.OpenMergeBoard();
        // The two rows that the first stage opens, full: generators and two first-level pairs, each a stack of two
        // and one of one. The scan, row by row from the top and in each row from the right, finds last the partner
        // of the lower left stack: the single one beside it, which is not a fullest stack.
        foreach (var pos in MergeBoard.Positions(Model.Board.Height).Where(pos => pos.Y >= 6))
            game.Put(pos, new() { Kind = MergeGameObjctKind.Fishing, Lv = 0 });
        game.Put(new(4, 6), new() { Kind = MergeGameObjctKind.Explore, Count = 2 });
        game.Put(new(5, 6), new() { Kind = MergeGameObjctKind.Explore });
        game.Put(new(0, 7), new() { Kind = MergeGameObjctKind.Shell, Count = 2 });
        game.Put(new(1, 7), new() { Kind = MergeGameObjctKind.Shell });
        game.Tap("Header/Back");
        game.OpenMergeBoard();
        var tutorial = MergeGameTutorial.Instance;
        Assert.Equal((MergeGameTutorial.MergeStep, Cell(1, 7)), (tutorial.Step, Hand()));

        // A hold of 0 s is a tap. The two and the one make three shells, which become a Shell_2 on
        // the tapped cell, and the hand moves on to the single of the other pair.
        game.Hold(Hand(), 0);
        game.Wait(0.4f);
        Assert.Equal(
            (MergeGameTutorial.ClosingStep, "Shell_2", Cell(5, 6)),
            (tutorial.Step, Model.Board[new(1, 7)]?.Name, Hand())
        );

        Vector2 Hand() => game.Find("Tutorial/Hand").WorldCenter;
        static Vector2 Cell(int x, int y) => MergeGame.Instance.StageManager[new(x, y)].Node.WorldCenter;
    }

    /// <summary>
    /// Leaving is followed by a crash after 0.1 s; staying gives the board almost a minute, in
    /// which the state must have been saved without leaving.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PlayAndFlyingExperienceSurviveACrashAfterLeavingOrAfterAMinute(bool leaves)
    {
        using var game = Harness.Start(Saves.OnMergeBoard());
        game.OpenMergeBoard();
        game.Put(new(3, 6), new() { Lv = 2 });
        game.Put(new(1, 7), new() { Count = 2 });
        game.Put(new(2, 7), new());
        // The coin timer stands 0.1 s short of a minute, and the 0.2 s after the tap carry it
        // over.
        game.Put(new(3, 7), new() { Lv = 5, CoinTimer = 59.9f });
        game.Tap("Cell1_7");
        game.Wait(0.2f);
        string layout = Layout;
        if (leaves)
            game.Tap("Header/Back");
        game.Wait(leaves ? 0.1f : 59.5f);
        game.Crash();
        Assert.Equal((layout, 1, 66), (Layout, Model.Exp, Coins));
    }

    [Fact]
    public void TheLastLockPaysOnceAndStaysOpen()
    {
        using var game = Harness.Start(Saves.OnMergeBoard(level: 11, openLocks: 8));
        game.OpenMergeBoard();
        game.Tap("Lock8");
        game.Crash();
        game.OpenMergeBoard();
        // Opens the completion dialog once more by hand after the crash: a second payment would
        // make 20,000.
        game.Do(() => Merge.PopUpManager.Instance.Open(PopUpKeyMargeGame.Complete));
        Assert.Equal(10_000, Coins);
        Assert.DoesNotContain(Model.Board.All, item => item.IsLock);
    }

    [Fact]
    public void CoinsBuildOverWaterAndRaiseAHouseToItsStar()
    {
        using var game = Harness.Start(Saves.OnMergeBoard(stage: 2, level: 11));
        game.OpenMergeBoard();
        game.Tap("Tile0_8/Water", "Build");
        Assert.False(Model.Board.IsPlaceable(new(0, 8)));
        // The tile and the raised house together must use up these 3136 coins, since Coins is
        // expected to end at 0.
        game.Do(() => Models.GetModel<ModelWalletDouble>().Add(CurrencyKindDouble.MergeCoin, 1000 + 2136));
        game.Tap("Build");
        Assert.True(Model.Board.IsPlaceable(new(0, 8)));

        int cash = Models.GetModel<ModelWallet>().GetCount(CurrencyKind.MergeCash);
        game.Put(new(2, 7), new() { Lv = 5, Count = 9 });
        game.Tap("Cell2_7", "Bubble/LevelUp", "Bubble/LevelUp");
        game.Wait(1.5f);
        Assert.Equal((10, 0, $"{cash + 1}"), (Model.Board[new(2, 7)]!.Count, Coins, game.Text("CashText")));
    }

    [Fact]
    public void CopiesChestsAndAdBoxesRunOutUnlessPaidFor()
    {
        using var game = Harness.Start(Saves.OnMergeBoard());
        game.OpenMergeBoard();
        var boxes = MergeGame.Instance.BoxManager.BoxSpaces;
        game.Put(
            new(1, 7),
            new()
            {
                Kind = "Shell",
                Lv = 3,
                IsCopyObject = true,
            }
        );
        game.Put(
            new(2, 7),
            new()
            {
                Kind = "Fishing",
                Lv = 3,
                IsCopyObject = true,
            }
        );
        game.Put(
            new(3, 7),
            new()
            {
                Kind = "CashChest",
                Lv = 0,
                Count = 0,
            }
        );
        game.Do(() =>
            Array.ForEach(
                boxes[..2],
                box =>
                    box.SetBox(
                        new()
                        {
                            Kind = "Ad",
                            IsAd = true,
                            Count = 8,
                        }
                    )
            )
        );
        // Keep is pressed for the shell copy and an ad is watched for the first box; the other
        // copy, the chest and the second box are left unpaid and must be gone after the 91 s.
        game.Tap("Cell1_7", "Keep");
        game.WatchAd("Box0");
        game.Wait(91);
        Assert.Equal(["Shell_3"], Model.Board.All.Where(item => item.IsMove).Select(item => item.Name));
        Assert.True(boxes[1].IsEmpty);
        game.Tap("Box0");
        Assert.Equal((7, "Bag_2"), (boxes[0].BoxData!.Count, Model.Board[new(4, 7)]?.Name));
    }

    [Fact]
    public void ATappedCopyTakesInNothingAndVanishesAlone()
    {
        using var game = Harness.Start(Saves.OnMergeBoard());
        game.OpenMergeBoard();
        game.Put(
            new(1, 7),
            new()
            {
                Kind = "Shell",
                Lv = 2,
                IsCopyObject = true,
                CopyTimer = 90,
            }
        );
        // With the copy these would be three of a kind, enough to merge if a copy counted.
        foreach (int x in new[] { 3, 4 })
            game.Put(new(x, 7), new() { Kind = "Shell", Lv = 2 });
        game.Tap("Cell1_7");
        game.Tap("Cell1_7");
        game.Wait(91);
        Assert.Null(Model.Board[new(1, 7)]);
        Assert.Equal(
            ["Shell_2 x1", "Shell_2 x1"],
            Model
                .Board.All.Where(item => item is { Kind: "Shell", Lv: > 0 })
                .Select(item => $"{item.Name} x{item.Count}")
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomTapsHoldsAndDragsNeitherMakeNorLoseAnything(int seed)
    {
        // Seeding both the game and the dice lets a failing run be repeated.
        using var game = Harness.Start(Saves.OnMergeBoard() with { Seed = seed });
        game.OpenMergeBoard();
        // At level 2 there are no copies, chests, ads or bin, so the worth of everything only grows by new boxes.
        MergeGameConstant.MergeLvupCount = [];
        var dice = new Random(seed);
        var cells = MergeGame.Instance.StageManager.Cells;
        Node[] places =
        [
            .. cells.Skip(30).Select(cell => cell.Node),
            .. game.Find("Boxes").Children,
            game.Find("PopButton"),
        ];
        // Collects the boxes seen so far, so that a box is counted once however many moves it
        // stays.
        HashSet<MergeGameBoxData> boxes = [];
        int atFirst = Worth();
        for (int move = 0; move < 500; move++)
        {
            var place = places[dice.Next(places.Length)].WorldCenter;
            // About one move in three is a drag; the others hold for 0, 0.3 or 0.6 s, so taps and
            // longer presses both occur.
            if (dice.Next(3) == 0)
                game.Drag(place, place + new Vector2(dice.Next(-400, 400), dice.Next(-400, 400)));
            else
                game.Hold(place, dice.Next(3) * 0.3f);
            game.CloseMergeDialogs();
            boxes.UnionWith(Model.BoxList.OfType<MergeGameBoxData>());
            // A new box brings 4; pops and merges move worth from place to place and must not
            // change the sum.
            Assert.Equal(atFirst + 4 * boxes.Count, Worth());
        }
        // Shows that the random moves did merge: without an item of level 3 the steady sum would
        // prove little.
        Assert.Contains(Model.Board.All, item => item.Lv >= 3);

        // Measured in first-level bags: three make one of the next level, so a Bag_3 is worth 3 *
        // 3 = 9. Math.Max gives level 0 the factor 1, so each bag still in the generator counts 1
        // and popping it changes nothing.
        static int Worth() =>
            Model.BoxList.Sum(box => box?.Count ?? 0)
            + Model
                .Board.All.Where(item => item.Kind == "Bag")
                .Sum(item => item.Count * (int)Math.Pow(3, Math.Max(0, item.Lv - 1)));
    }

    /// <summary>After the first wait of 0.3 s, a held generator pops every 0.5 s; Automation at its top level cuts that by 90%.</summary>
    [Theory]
    [InlineData(0, 2.55f, 5, 5)]
    [InlineData(ModelMergeGameCity.MaxLv, 0.8f, 10, 12)]
    public void AHeldGeneratorRepeatsEveryHalfSecondAndFasterWithAutomation(
        int automation,
        float seconds,
        int fewest,
        int most
    )
    {
        // Pops at 0.3, 0.8, 1.3, 1.8 and 2.3 s make 5 within 2.55 s. Cut by 90%, the pause is 0.05
        // s, so 0.3 to 0.8 s holds about 11, and the range of 10 to 12 allows for frame timing.
        using var game = Harness.Start(
            Saves
                .OnMergeBoard()
                .WithSaved(ModelMergeGame.SAVE_KEY_COLLECTED_ITEMS, (string[])["Bag_1"])
                .WithSaved(ModelMergeGameCity.SAVE_KEY_LIST, (int[])[automation, 0, 0, 0, 0])
        );
        game.OpenMergeBoard();
        int before = Model.Board.All.Count();
        game.Hold(game.Find("Cell0_6").WorldCenter, seconds);
        Assert.InRange(Model.Board.All.Count() - before, fewest, most);
    }

    [Fact]
    public void AHeldGeneratorRepeatsUntilTheBoardIsFullAndKeepsTheRest()
    {
        using var game = Harness.Start(
            Saves.OnMergeBoard().WithSaved(ModelMergeGame.SAVE_KEY_COLLECTED_ITEMS, (string[])["Bag_1"])
        );
        game.OpenMergeBoard();
        // At the plain pace 12 s have room for 24 pops, from 0.3 s to 11.8 s. The board must fill
        // before the stock is gone, and the 10 left must stay in the generator.
        game.Hold(game.Find("Cell0_6").WorldCenter, 12);
        Assert.True(Model.Board.IsFull);
        Assert.Equal(10, Model.Board[new(0, 6)]!.Count);
    }

    [Fact]
    public void ADuplicateLandsBesideTheSurplus()
    {
        using var game = Harness.Start(Saves.OnMergeBoard());
        game.OpenMergeBoard();
        // Takes the duplicate boost with the highest Power; its object kind and level decide what
        // is laid on the board below.
        var upgrade = MergeBoostItems
            .Instance.MergeBoostItemList.Where(boost => boost.MergeBoostKind == MergeBoostKind.ObjectDuplicate)
            .MaxBy(boost => boost.Power)!;
        // Turns the boost's object kind into an index into this level's PopKinds, with Object1 as
        // 0; a value below Object1 is raised to 0.
        string kind = Model.GetLvSetting().PopKinds[
            Math.Max(0, upgrade.MergeBoostObjectKind - MergeBoostObjectKind.Object1)
        ];
        int need = ModelMergeObjectDatas.Instance.GetSetting(kind)!.NeedCount[upgrade.Level];
        game.Do(() => Models.GetModel<ModelMergeGameBoost>().AddBoost(upgrade.Id));
        MergeGameConstant.MergeLvupCount = [];
        // The duplicate does not come with every merge, so the board is laid out again until
        // something lands on (2, 7). The limit of 200 lets the test fail at the check below
        // instead of running on for ever.
        for (int tries = 0; tries < 200 && Model.Board[new(2, 7)] is null; tries++)
        {
            // This stack holds by itself what a merge needs, so the 2 on (3, 7) are surplus and
            // must stay as they are.
            game.Put(
                new(1, 6),
                new()
                {
                    Kind = kind,
                    Lv = upgrade.Level,
                    Count = need,
                }
            );
            game.Put(
                new(3, 7),
                new()
                {
                    Kind = kind,
                    Lv = upgrade.Level,
                    Count = 2,
                }
            );
            game.Tap("Cell1_6");
            game.Wait(0.4f);
            game.CloseMergeDialogs();
        }
        Assert.Equal((2, 1), (Model.Board[new(3, 7)]?.Count, Model.Board[new(2, 7)]?.Count));
    }
}

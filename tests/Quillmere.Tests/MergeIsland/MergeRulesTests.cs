/*
 * Checks the rules of the merge board: gathering and levelling up, partner search, coins for time
 * away, box patterns, analytics events and stage tables. Some tests call the rule classes directly
 * with hand-made data, while others act on a running game and read its models or files. The game
 * starts with the test object and ends in Dispose, and Model reads a static instance, so it is
 * used only between the two.
 */
using Quillmere.Dev;

namespace Quillmere.Tests;

public sealed class MergeRulesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new object for each fact and each theory row, so no test inherits another's
    /// progress or clock.
    /// </summary>
    private readonly Harness _game = Harness.Start(Saves.OnMergeBoard());

    private static ModelMergeGame Model => ModelMergeGame.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Four pieces are needed. 1 + 1 stays at level 2 with no gains, 2 + 2 rises, and 2 + 3 rises
    /// with one piece left over. With CountTwice one side's 2 count as 4, so six leave two over,
    /// and Duplicate adds a single piece more. Chances of 100 make the outcome certain.
    /// </summary>
    [Fact]
    public void AMergeGathersCountsAndRisesAtTheNeed()
    {
        (int Own, int Partner, MergeChances Chances, string Outcome)[] cases =
        [
            (1, 1, new(), "lv2 x2"),
            (2, 2, new(), "lv3 x1 exp2"),
            (2, 3, new(), "lv3 x1 exp2 Bag_2x1"),
            (2, 2, new(CountTwice: 100, DoubleExp: 100, Duplicate: 100), "lv3 x1 exp4 Bag_2x2 Bag_2x1"),
            (1, 1, new(InstantLevelUp: 100), "lv3 x1 exp2"),
        ];
        foreach (var (own, partner, chances, outcome) in cases)
        {
            var taker = new MergeGameStageObjectData { Lv = 2, Count = own };
            var levelUp = MergeRules.Merge(taker, new() { Lv = 2, Count = partner }, needCount: 4, chances);
            string gains = levelUp is null
                ? ""
                : $" exp{levelUp.Exp}" + string.Concat(levelUp.Leftovers.Select(item => $" {item.Name}x{item.Count}"));
            Assert.Equal(outcome, $"lv{taker.Lv} x{taker.Count}{gains}");
        }
    }

    [Fact]
    public void ThePartnerIsTheFarthestThatIsNotLockedACopyOrBusyAndACopyTakesNone()
    {
        var board = new MergeBoard(
            [
                [new(), new(), new(), new(), new() { IsCopyObject = true }, new() { IsLock = true }],
            ],
            [
                [1, 1, 1, 1, 1, 1],
            ]
        );
        // X 3 is busy, X 4 a copy and X 5 locked, so X 2 is the farthest cell left.
        Assert.Equal(new GridPos(2, 0), board.FindPartner(new(0, 0), isBusy: pos => pos.X == 3));
        Assert.Null(board.FindPartner(new(4, 0), isBusy: _ => false));
        Assert.Null(board.FindPartner(new(5, 0), isBusy: _ => false));
    }

    /// <summary>
    /// One coin is paid per second, so 10 minutes give 600. 45 minutes are cut to 30, hence 1800,
    /// and a clock that went back pays zero, not a negative sum.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(10, 600)]
    [InlineData(45, 1800)]
    [InlineData(-60, 0)]
    public void TimeAwayPaysWithinItsBounds(int minutes, double coins)
    {
        Model.ResetSaveCloseTime();
        Model.SaveCloseTime();
        _game.Clock.Advance(TimeSpan.FromMinutes(minutes));
        Assert.Equal(coins, Model.OfflineBonusCoin);
    }

    [Fact]
    public void ABoxPatternIsReadUpToItsFirstFault()
    {
        MergeGameConstant.SetMergeBoxPattern(
            """[{"Level":1,"Percent":"9,0"},{"Level":"3","Percent":"0,0,7,0"},{"Level":9,"Percent":"x"}]"""
        );
        // The third entry cannot be read, which ends the reading but keeps the two before it.
        // Level 50 falls to the entry for level 3, whose whole weight is in the third place, so
        // the box drawn is certain.
        Assert.Equal([0, 0, 7, 0], MergeGameConstant.GetMergeBoxPattern(50));
        Assert.Equal("Fishing", PopRules.CreateBox().Kind);
    }

    [Fact]
    public void MilestonesReachTheAnalyticsAndSingleMergesDoNot()
    {
        _game.OpenMergeBoard();
        _game.Do(() => Model.AddExp(4));
        _game.Do(() => MergeGame.SendEvent(MergeGameEventKind.OBJECT_MERGE));
        _game.Device.Analytics.Flush();
        string sent = string.Concat(
            Directory.GetFiles(Path.Combine(_game.DataPath, "analytics")).Select(File.ReadAllText)
        );
        Assert.All(["MERGE_GAME_OPEN_1", "MERGE_GAME_LVUP_3", "LVUP:0003"], name => Assert.Contains(name, sent));
        Assert.DoesNotContain(MergeGameEventKind.OBJECT_MERGE, sent);
    }

    [Fact]
    public void BrokenStagesAreReported()
    {
        var good = ModelMergeLvSettings.Instance;
        var (first, second) = (good.LvSettings[0], good.LvSettings[1]);
        (int Index, ModelMergeLvSetting Stage, string Breach)[] cases =
        [
            (0, first with { PopKinds = ["Bag", "Bag", "Shell", "Fishing"] }, "four kinds"),
            (0, first with { Layout = [".. .."] }, "six cells"),
            (0, first with { GoalObjectIndex = 99 }, "goal picture"),
            (0, first with { BoxPopCount = [1, 1, 1, 1] }, "tutorial"),
            (0, first with { Layout = first.Layout[2..] }, "lock space 8"),
            (1, second with { PopKinds = ["Object5", "Bag", "Shell", "Fishing"] }, "carried over"),
            (1, second with { Layout = first.Layout }, "no water"),
        ];
        var kinds = ModelMergeObjectDatas.Instance.Datas;
        Assert.Empty(new MergeStageRules().Check());
        foreach (var (index, stage, breach) in cases)
        {
            // A with copy still shares its list with the singleton, so the list is copied too
            // before a stage is replaced.
            var broken = good with { LvSettings = [.. good.LvSettings] };
            broken.LvSettings[index] = stage;
            Assert.Contains(
                MergeStageRules.Check(broken, kinds, MergeGameConstant.MergeLvupCount),
                line => line.Contains(breach)
            );
        }
        Assert.Equal(
            3,
            MergeStageRules.Check(good, [kinds[0] with { BoxSprite = null, Expert = -1 }, .. kinds[1..]], [1]).Count()
        );
    }
}

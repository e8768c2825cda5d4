/*
 * Checks the merge game's kinds, its experience table and its stages. The static Check goes
 * through the kinds first and then asks Breaches for each stage, adding the file and the stage
 * number to what it returns. Breaches tests the shape of a stage before its contents, because the
 * later tests index into the data that the earlier ones have measured. IsRectangle and
 * SuitsTheTutorial serve it with the two tests on board cells.
 */
namespace Quillmere.Dev;

/// <summary>What the merge game's code takes for granted about its kinds, its stages and its tutorial board.</summary>
public sealed class MergeStageRules : IContentRule
{
    private const int Width = ModelMergeGame.StageWidth;
    private const int PopKinds = 4;
    private const int TopLv = MergeGameStageObjectData.MaxLv;

    public IEnumerable<string> Check() =>
        Check(ModelMergeLvSettings.Instance, ModelMergeObjectDatas.Instance.Datas, MergeGameConstant.MergeLvupCount);

    public static IEnumerable<string> Check(
        ModelMergeLvSettings settings,
        ModelObjectData[] kinds,
        IReadOnlyList<int> lvupCount
    )
    {
        var stages = settings.LvSettings;
        foreach (var kind in kinds.Where(kind => kind.IsMergeObject))
        {
            // Levels run from 0 to TopLv, so there is one picture more than there are counts. The
            // numbers in the message are plain text and must be changed by hand if TopLv changes.
            if (kind.ObjectSpriteList.Length != TopLv + 1 || kind.NeedCount.Length != TopLv || kind.BoxSprite is null)
                yield return $"content/merge/kinds.json: {kind.Kind} needs six pictures, five counts and a box";
            if (!MergeGameExpertDatas.Instance.DataList.Any(expert => expert.ID == kind.Expert))
                yield return $"content/merge/kinds.json: {kind.Kind} names an unknown expert";
        }
        if (lvupCount.Count != ModelMergeGame.LevelsPerStage + ModelMergeGame.FirstLevelOfStage)
            yield return "content/remote: the merge levels need 11 amounts of experience";
        foreach (var (index, stage) in stages.Index())
        foreach (string breach in Breaches(stage, index, settings, kinds))
            yield return $"content/merge/stages.json: stage {index + 1} {breach}";
    }

    /// <summary>
    /// A wrong set of kinds or a wrong row width ends the checks of that stage, as the tests below
    /// read the first kind and box size and build a board from the rows. Other breaches are
    /// gathered side by side.
    /// </summary>
    private static IEnumerable<string> Breaches(
        ModelMergeLvSetting stage,
        int index,
        ModelMergeLvSettings settings,
        ModelObjectData[] kinds
    )
    {
        // Intersect keeps distinct kinds that are known merge objects, so a stage with A, A, B and
        // C counts three and is reported, as is one with an unknown kind among its four.
        if (
            stage.PopKinds.Intersect(kinds.Where(kind => kind.IsMergeObject).Select(kind => kind.Kind)).Count()
                != PopKinds
            || stage.BoxPopCount.Length != PopKinds
        )
        {
            yield return "needs four kinds, each with a box size";
            yield break;
        }
        if (stage.CreateTiles().Any(row => row.Length != Width))
        {
            yield return "has a row that is not six cells wide";
            yield break;
        }
        if (settings.GoalObjectSprites.ElementAtOrDefault(stage.GoalObjectIndex) is null)
            yield return "has no goal picture";
        // The number asked for is this index moved on by the whole count of stages: with 8 stages,
        // index 2 asks for stage 10. The first kind found there must not be among this stage's
        // kinds.
        if (stage.PopKinds.Contains(settings.OfStage(index + settings.LvSettings.Length).PopKinds[0]))
            yield return "has a goal that the house carried over meets";
        foreach (
            int space in Enumerable
                .Range(0, ModelMergeGame.LockNum)
                .Where(space => !IsRectangle(stage.LockCells(space)))
        )
            yield return $"needs a rectangle of cells for lock space {space}";
        // Indexes count from 0, so water is asked of the second stage, and the tutorial test below
        // applies to the first.
        if (index == 1 && !stage.CreateTiles().Any(row => row.Contains((int)MergeMapObj.Water)))
            yield return "has no water";
        if (index == 0 && !SuitsTheTutorial(stage, kinds.First(kind => kind.Kind == stage.PopKinds[0])))
            yield return "does not suit the tutorial";
    }

    /// <summary>
    /// Takes the first cell as the corner with the lowest X and Y and the last as the opposite one,
    /// so the order of the cells matters. Cells from (1,2) to (2,3) must number 2 × 2 = 4, so an L
    /// of three fails. An empty array fails the list pattern.
    /// </summary>
    private static bool IsRectangle(GridPos[] cells) =>
        cells is [var first, ..]
        && cells.All(cell => cell.X >= first.X && cell.X <= cells[^1].X)
        && cells.Length == (cells[^1].X - first.X + 1) * (cells[^1].Y - first.Y + 1);

    private static bool SuitsTheTutorial(ModelMergeLvSetting stage, ModelObjectData firstKind)
    {
        var board = new MergeBoard(stage.CreateObjects(null), stage.CreateTiles());
        // The cells outside all lock spaces.
        GridPos[] open =
        [
            .. MergeBoard
                .Positions(board.Height)
                .Except(Enumerable.Range(0, ModelMergeGame.LockNum).SelectMany(stage.LockCells)),
        ];
        // Free cells are unlocked, empty and placeable. There must be at least three, and no fewer
        // than NeedCount[1] of the first kind. The upper limit is the stage's width times the
        // first box size: with a size of 3, at most 6 × 3 = 18. An object of level 0 must also lie
        // unlocked in row 6 or 7 of the eight.
        int free = open.Count(pos => board[pos] is null && board.IsPlaceable(pos));
        return board.Height == 8
            && open.Any(pos => pos.Y >= 6 && board[pos] is { Lv: 0 })
            && free >= Math.Max(3, firstKind.NeedCount[1])
            && free <= Width * stage.BoxPopCount[0];
    }
}

namespace Quillmere;

/// <summary>One stage.</summary>
/// <param name="Layout">
/// The rows from the top, each cell two characters and a space. The first is what is there: <c>.</c> ground, <c>~</c>
/// water, <c>_</c> nothing, <c>a</c> to <c>d</c> the generator of that pop kind, <c>H</c> the house from the stage
/// before, <c>W</c> a worker, <c>C</c> the castle and <c>x</c> the ground under it. The second is the number of the
/// lock space over the cell, or a dot.
/// </param>
/// <param name="Scenery">Pictures that stand around the board.</param>
public sealed record ModelMergeLvSetting(
    string NameKey,
    Color BackColor,
    Color GridColor,
    Color GridColor2,
    string[] PopKinds,
    int[] BoxPopCount,
    int GoalObjectIndex,
    Sprite[] Scenery,
    string[] Layout
)
{
    private const int CellLength = 3;

    public int Height => Layout.Length;
    public Sprite GoalObjectSprite => ModelMergeLvSettings.Instance.GoalObjectSprites[GoalObjectIndex];

    /// <summary>The cells of a lock space, its anchor first.</summary>
    public GridPos[] LockCells(int space) =>
        [.. MergeBoard.Positions(Height).Where(pos => Layout[pos.Y][pos.X * CellLength + 1] == '0' + space)];

    public int[][] CreateTiles() =>
        Rows(mark =>
            (int)(
                mark switch
                {
                    '_' => MergeMapObj.None,
                    '~' => MergeMapObj.Water,
                    _ => MergeMapObj.Ground,
                }
            )
        );

    /// <param name="houseKind">The kind of the house that is carried over, if there is one.</param>
    public MergeGameStageObjectData?[][] CreateObjects(string? houseKind) =>
        Rows(mark =>
            mark switch
            {
                >= 'a' and <= 'd' => Fresh(PopKinds[mark - 'a'], 0),
                'H' when houseKind is not null => new() { Kind = houseKind, Lv = MergeGameStageObjectData.MaxLv },
                'W' => Fresh(MergeGameObjctKind.Worker, 1),
                'C' => Fresh(MergeGameObjctKind.Castle, 1),
                'x' => Fresh(MergeGameObjctKind.BlockSpace, 1),
                _ => null,
            }
        );

    private static MergeGameStageObjectData Fresh(string kind, int level) =>
        new()
        {
            Kind = kind,
            Lv = level,
            Count = ModelMergeObjectDatas.Instance.GetSetting(kind)?.NeedCount is [var pops, ..] ? pops : 1,
        };

    private T[][] Rows<T>(Func<char, T> read) =>
        [.. Layout.Select(row => row.Chunk(CellLength).Select(cell => read(cell[0])).ToArray())];
}

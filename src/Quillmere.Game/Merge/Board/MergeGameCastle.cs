namespace Quillmere;

/// <summary>The stage's landmark. It stands on four cells, of which its own is the top left.</summary>
public sealed class MergeGameCastle : MergeGameCellObjectBase
{
    public MergeGameCastle(MergeGameStageGrid cell)
        : base(cell) =>
        Ui.Icon(Node, ModelMergeGame.Instance.GetLvSetting().GoalObjectSprite, 1.85f * MergeGameStageGrid.Side)
            .At(Anchor.BottomRight, 0, 0);
}

/*
 * Creates the lock spaces for the current stage and carries out their opening. ViewState must run
 * first: it replaces the spaces and locks the cells beneath the closed ones. A rise in level then
 * marks spaces as due, and the player's tap on one reaches Open, which frees its cells, pays for
 * the last space and saves. Whether a space has been opened is kept in the model's LockState, so a
 * rebuilt board comes out the same.
 */
namespace Quillmere;

/// <summary>The stage's nine lock spaces, which open one by one as the player's level rises.</summary>
public sealed class MergeGameStageLock(Node node, MergeGameStageManager stageManager) : Component(node)
{
    private MergeGameLockSpace[] _lockSpaceList = [];

    private static ModelMergeGame Model => ModelMergeGame.Instance;

    /// <summary>
    /// Needs ViewState to have run; the list is empty before that and this would throw.
    /// </summary>
    public MergeGameLockSpace GetLastLock() => _lockSpaceList[^1];

    /// <summary>Lays the spaces over the board and locks the cells of those that are closed.</summary>
    public void ViewState()
    {
        Node.DestroyChildren();
        _lockSpaceList = [.. Enumerable.Range(0, ModelMergeGame.LockNum).Select(Lay)];
        OnLvValueChange();
    }

    public void OnLvValueChange()
    {
        // Reaching the level only makes a space due. It stays shut until it is tapped.
        foreach (var space in _lockSpaceList.Where(space => space.NeedLv <= Model.Lv))
            space.ChangeButton();
    }

    protected override void OnEnable() => Listen(ModelMergeGame.OnLvValueChange, OnLvValueChange);

    /// <summary>
    /// Leaves out cells that are not on the board, while the mist in Lay is still sized from the
    /// full set.
    /// </summary>
    private static GridPos[] CellsOf(int index) =>
        [.. Model.GetLvSetting().LockCells(index).Where(Model.Board.IsValid)];

    private MergeGameLockSpace Lay(int index)
    {
        var space = new MergeGameLockSpace(
            Node.Child($"Lock{index}"),
            Model.GetLvSetting().LockCells(index),
            Model.LockNeedLv(index),
            () => Open(index)
        );
        // A space stays covered until it is opened, even when the level is reached: LockState true
        // at a sufficient level gives a closed space that ViewState then marks as due.
        bool isClosed = Model.LockState[index] || Model.Lv < space.NeedLv;
        if (isClosed)
            Array.ForEach(CellsOf(index), stageManager.Lock);
        return space.Show(isClosed);
    }

    private void Open(int index)
    {
        SoundManager.Play("clear");
        // Tested before the state is cleared below, so the last space pays only on the opening
        // that turns its LockState to false.
        if (index == ModelMergeGame.LockNum - 1 && Model.LockState[index])
            Models.GetModel<ModelWalletDouble>().Add(CurrencyKindDouble.MergeCoin, Model.CompletionReward);
        Model.LockState[index] = false;
        foreach (var pos in CellsOf(index))
        {
            MergeGameEffect.Instance.DesroyEffect(stageManager[pos].Node);
            stageManager.UnLock(index, pos);
        }
        // Hidden rather than removed, so that indexes into the list keep matching the lock
        // numbers.
        _lockSpaceList[index].Hide();
        MergeGameEffect.Instance.EffectNewLand();
        // Saved last, so the coins and the opened state are written together.
        Models.Instance.SaveNow();
    }
}

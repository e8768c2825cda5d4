/*
 * Answers the player's taps and drags on one cell and carries out the changes that follow.
 * OnGridTouch sends an object above level 0 to the manager, which looks for a partner and calls
 * Merge back on this cell; a level 0 object pops something new through PopObject. A finished drag
 * ends in the delete dialog or in SwapWith. The model's board holds the state, read through Data,
 * so a change to it has to be followed by UpdateView before the player sees it.
 */
namespace Quillmere;

public sealed partial class MergeGameStageGrid
{
    private const float MergeAnimTime = 0.6f;

    private bool CanDiscard => Model.EnableDelete && Data is { IsDiscardable: true };

    public void OnGridTouch()
    {
        // The event goes out before the checks, so listeners hear of touches on empty, locked and
        // busy cells too.
        AnnounceTouch();
        if (
            Data is not { CanTouchMergeObject: true, IsLock: false } item
            || IsAnimation
            || MergeGameTutorial.TutoriaCheck(MergeGameTutorial.MergeStep)
        )
            return;
        if (item.Lv > 0)
        {
            _body.Bump(0.08f);
            // Without a free partner the manager does nothing, and the small bump above is then
            // the only answer to the tap.
            _manager.Merge(this);
        }
        else if (item.IsCashChest || !MergeGameTutorial.TutoriaCheck())
        {
            SoundManager.Play("se2");
            _body.Bump();
            if (item.IsCashChest)
                PopCashChest();
            else
                PopObject(PopRules.FromGenerator(item.Kind));
        }
    }

    /// <summary>Puts an object beside this generator or chest, which is used up with its last one.</summary>
    public void PopObject(MergeGameStageObjectData item)
    {
        var source = Data!;
        Model.SetCollectedItem(source.Name);
        // The source pays only when Pop returns true. A generator with Count 1 drops to 0 and is
        // deleted; with no room, its Count stays 1.
        if (_manager.Pop(item, Pos, Node.WorldCenter) && --source.Count <= 0)
            Delete();
    }

    public void PopCashChest() => PopObject(PopRules.FromChest(Data!.Count));

    public void CashChestOpen()
    {
        // A closed chest is one with Count 0. Setting ChestPops is what opens it, and UpdateView
        // then replaces the closed view.
        Effect.LvupEffect(Node);
        Effect.Lv2Effect(Node);
        Data!.Count = PopRules.ChestPops;
        UpdateView();
    }

    /// <summary>This cell's object takes in the partner's.</summary>
    public void Merge(MergeGameStageGrid partner)
    {
        var item = Data!;
        // The rules must run before MergeDelete, which empties the partner's cell and makes its
        // Data null. NeedCount is read at the level before the merge; a level without one passes
        // int.MaxValue.
        var levelUp = MergeRules.Merge(item, partner.Data!, NeedCount ?? int.MaxValue, MergeChances.For(item));
        var flier = partner.MergeDelete();
        SoundManager.Play("se1");
        // The model has already changed when the flight starts. The flier belongs to the effect
        // layer, so redrawing either cell does not disturb it.
        flier
            .MoveToWorld(Image.Node.WorldCenter, MergeAnimTime, Ease.InBack)
            .ScaleTo(0.55f, MergeAnimTime, Ease.InCubic)
            .OnComplete(() =>
            {
                HapticsActiveManager.Impact();
                flier.Destroy();
            });
        if (levelUp is not null)
            Rise(levelUp, partner);
        UpdateView();
        _body.Bump(levelUp is null ? 0.18f : 0.45f);
        _countBar.Bump();
        MergeGame.SendEvent(MergeGameEventKind.OBJECT_MERGE);
    }

    /// <summary>Empties the cell and returns a copy of its picture, to fly away.</summary>
    public Node MergeDelete()
    {
        // The copy comes first, because Clear takes the sprite away.
        var copy = CopyPicture();
        Clear();
        return copy;
    }

    public void PopCopyObject()
    {
        if (MergeRules.DrawCopy(Data!, Model.Lv) is { } copy)
            PopIfRoom(copy, Pos);
    }

    public int GetCopyCost() => MergeRules.CopyCost(Data!);

    public void OnBeginDrag()
    {
        _button.Stop();
        _body.Alpha = LiftedAlpha;
        if (CanDiscard)
            _manager.PopButton.AnimTrast();
    }

    /// <param name="offset">How far the object was carried; null when it is gone.</param>
    public void OnEndDrag(Vector2? offset, Vector2 pointer)
    {
        // An object that is still flying in stays hidden here; the end of its flight shows it.
        _body.Alpha = IsAnimation ? 0 : 1;
        _manager.PopButton.ResetAnim();
        if (offset / Side is not { } cells)
            return;
        // Rounds to the nearest cell and flips Y, since rows count downwards. An offset of (150,
        // -270) is about (1.1, -2.0) cells: one column right and two rows down.
        var target = Pos + new GridPos((int)MathF.Round(cells.X), -(int)MathF.Round(cells.Y));
        if (CanDiscard && _manager.PopButton.Node.Contains(pointer))
            OfferToDelete(Data!);
        else if (target != Pos && Model.Board.TakesDrop(target))
            SwapWith(_manager[target]);
    }

    private void AnnounceTouch() =>
        MergeGame.SendEvent(MergeGameEventKind.GRID_TOUCH, new() { [MergeGameEventKind.PositionParam] = Pos });

    private void Rise(LevelUp levelUp, MergeGameStageGrid partner)
    {
        Effect.LvupEffect(Node);
        Model.AddInExp(levelUp.Exp);
        Effect.EffectXP(levelUp.Exp, Node.WorldCenter);
        SoundManager.Play("merge_xp");
        MergeRules.PayBank();
        // The first leftover takes the cell that the partner has just left; a second, the free cell nearest to it.
        foreach (var leftover in levelUp.Leftovers)
            _manager.GetPopPos(partner.Pos)?.Pop(leftover, Node.WorldCenter);
        // The leftovers already have their places, so the extra copy gets only the room they
        // leave.
        PopCopyObject();
        // The object rose in place without passing through SetData, so its discovery is checked
        // here.
        CheckNewItem();
        MergeGame.SendEvent(MergeGameEventKind.OBJECT_LVUP);
    }

    private void PopIfRoom(MergeGameStageObjectData item, GridPos near)
    {
        // Checking first lets a full board drop the item quietly, without the manager's
        // out-of-space effect.
        if (!Model.Board.IsFull)
            _manager.Pop(item, near, Node.WorldCenter);
    }

    private void SwapWith(MergeGameStageGrid other)
    {
        // Both objects are read before either cell is written; otherwise the first Land would
        // overwrite one of them.
        var (mine, theirs) = (Data, other.Data);
        MergeGameWorkerManager.Instance.Move(this, other);
        other.Land(mine);
        Land(theirs);
        SoundManager.Play("se2");
    }

    private void Land(MergeGameStageObjectData? item)
    {
        SetData(item);
        UpdateView();
        _body.Bump();
    }

    private void OfferToDelete(MergeGameStageObjectData shown)
    {
        // A merge raises the level of the same object in place, so comparing the object alone
        // would not notice that it has grown since the dialog opened.
        int level = shown.Lv;

        void Discard()
        {
            // Workers go on under the dialog: by now the cell may hold something else.
            if (Data != shown || shown.Lv != level)
                return;
            MergeGameWorkerManager.Instance.DeleteWorker(this);
            Delete();
            MergeGame.SendEvent(MergeGameEventKind.DELETE_OBJECT);
        }
        var dialog = Quillmere.Merge.PopUpManager.Instance.Get<PopUpMargeGameDeleteObject>(
            PopUpKeyMargeGame.DELETE_OBJECT
        )!;
        dialog.SetSprite(Image.Sprite);
        dialog.SetDeleteAction(Discard);
        dialog.Open();
    }
}

namespace Quillmere;

/// <summary>Decides what a press on a hidden item means, and saves the level when the player looks away.</summary>
public sealed class HuntController(Node node, FooterUI footer) : Component(node)
{
    /// <summary>One item was found, in any mode but Couple.</summary>
    public static readonly Signal<HuntableItem> OnHunted = new();

    /// <summary>A pair was found: the item pressed last, then the one that was selected.</summary>
    public static readonly Signal<List<HuntableItem>> OnHuntedMulti = new();

    /// <summary>An item was selected as the first of a pair.</summary>
    public static readonly Signal<HuntableItem> OnSelected = new();

    private Node? _selectBgOnCouple;

    public HuntableItem? Selecting
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    /// <summary>The unfound items of the map that a help item may point at: with a selection, only its partners.</summary>
    public IEnumerable<HuntableItem> Candidates =>
        (CurrentStates.ThemeObject?.Items ?? []).Where(item =>
            !item.IsHunted && !CurrentStates.Level.IsCompleted && Selecting?.IsPartnerOf(item) != false
        );

    public void OnHunt(HuntableItem item)
    {
        if (CurrentStates.Mode != PlayMode.Couple)
        {
            item.IsHunted = true;
            if (item is not TicketHuntable)
                CurrentStates.Level.ChangeValue(item.ItemID, true);
            OnHunted.Raise(item);
        }
        else if (Selecting is { } selected && selected.IsPartnerOf(item))
        {
            CurrentStates.Level.ChangeValue(item.ItemID, true);
            CurrentStates.Level.ChangeValue(selected.ItemID, true);
            Unselect();
            item.IsHunted = selected.IsHunted = true;
            OnHuntedMulti.Raise([item, selected]);
        }
        else if (Selecting != item)
        {
            Unselect();
            Select(item);
        }
    }

    public void Select(HuntableItem item)
    {
        var halo = Ui.Pill(item.Node.Parent!, "Selection", Color.White.WithAlpha(0.85f))
            .WithRim(Palette.Pink, 10)
            .Sized(item.Node.Width * 1.6f);
        _selectBgOnCouple = halo.Pulsing(1.12f, 0.5f).Node;
        _selectBgOnCouple.WorldPosition = item.Node.WorldPosition;
        item.Node.BringToFront();
        item.IsRevealed = true;
        OnSelected.Raise(Selecting = item);
    }

    public void Unselect()
    {
        _selectBgOnCouple?.Hide().Destroy();
        Selecting?.IsRevealed = false;
        (_selectBgOnCouple, Selecting) = (null, null);
    }

    /// <summary>While a mode's tutorial is pending its first level is not saved, so that the tutorial can start over.</summary>
    public static void Save()
    {
        if (TutorialManager.IsPendingHere)
            return;
        CurrentStates.PlayingLevel?.Save();
        QM.GameEvents.Save();
    }

    protected override void OnEnable()
    {
        Listen(HuntableItem.OnHunted, OnHunt);
        Listen(HuntAnimation.OnHuntAnimationEnded, OnHuntAnimationEnded);
    }

    protected override void OnPause(bool paused) => Save();

    protected override void OnDestroy() => Save();

    private void OnHuntAnimationEnded(HuntableItem item)
    {
        var level = CurrentStates.Level;
        if (!level.TypedItemCount.TryGetValue(item.TypeID, out var count))
            return;
        if (footer.SingleTile is { } tile)
            tile.SetHuntedCountAnimated(CurrentStates.Mode == PlayMode.Find ? count.Hunted : level.HuntedCount);
        else
            footer.List.SetItemHuntedCount(item.TypeID, count.Hunted, count.IsCompleted);
        if (CurrentStates.Mode == PlayMode.Event)
            footer.Event.ItemUIForEventMode.SetHuntedCountAnimated(level.HuntedCount);
    }
}

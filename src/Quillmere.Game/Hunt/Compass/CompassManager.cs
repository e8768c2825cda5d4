/*
 * Runs one search at a time: CheckCount pays for it, Search sets the clock and Aim picks the
 * target, whose presence is what IsUsing means. Update then turns the rose and counts down until
 * StopSearch clears the target. Finds and selections aim again without resetting the clock.
 * Pop-ups only set the pause flag and hide the rose, so the target and the time left are kept.
 */
namespace Quillmere;

/// <summary>The compass: points at the nearest unfound item for a while. Its time stands still under a dialog.</summary>
public sealed class CompassManager(Node node, CompassUI rose, HuntController hunt, HelpItemBar helpItems)
    : Component(node)
{
    private const float ArrowHeight = 130;

    private HuntableItem? _target;
    private Node? _arrow;
    private bool _isPausing;
    /// <summary>
    /// Read only when the arrow is placed, so setting it during a search takes effect at the next
    /// aim.
    /// </summary>
    private bool _isShowNextArrow;
    private float _remainingTime;

    public bool IsUsing => _target is not null;

    /// <summary>The button's action. With nothing to point at, nothing is spent.</summary>
    public void CheckCount()
    {
        // Spend must stay last: it takes the compass, so every other condition has to hold before
        // it runs.
        if (
            !IsUsing
            && !helpItems.MagicHand.IsUsing
            && CalcNearestItem() is not null
            && Injector.OwnedHelpItems.Spend(HelpItemType.Compass, 1)
        )
            Search();
    }

    /// <summary>Has the next search, or the one that runs, also hang an arrow over its target.</summary>
    public void SetArrowActive(bool shown) => _isShowNextArrow = shown;

    /// <summary>
    /// With no selection this is the candidate closest to the rose in world space; with one, the
    /// first candidate in the controller's order, whatever its distance. Null when there are no
    /// candidates.
    /// </summary>
    public HuntableItem? CalcNearestItem() =>
        hunt.Selecting is null
            ? hunt.Candidates.MinBy(item => Vector2.Distance(item.Node.WorldPosition, rose.Node.WorldPosition))
            : hunt.Candidates.FirstOrDefault();

    /// <summary>
    /// Gives the full time without spending anything, and ends at once if Aim finds no target.
    /// </summary>
    public void Search()
    {
        _remainingTime = Injector.CompassSettings.SearchTimeLimit;
        Aim();
    }

    /// <summary>
    /// Also drops the arrow request, so a later search has no arrow unless SetArrowActive asks
    /// again. The target is cleared first, so that SetArrowPosition only removes the old arrow.
    /// </summary>
    public void StopSearch()
    {
        (_target, _isShowNextArrow) = (null, false);
        rose.Hide().ClearTarget();
        SetArrowPosition();
    }

    public void Pause() => SetPausing(true);

    public void Unpause() => SetPausing(false);

    protected override void OnEnable()
    {
        Listen(QM.PopUpManager.OnPopUpOpen, Pause);
        Listen(QM.PopUpManager.OnPopUpAllClosed, Unpause);
        // A single find matters only if it was the target; a selection or a multiple find always
        // aims again.
        Listen(HuntController.OnHunted, item => RetargetIf(item == _target));
        Listen(HuntController.OnSelected, () => RetargetIf(true));
        Listen(HuntController.OnHuntedMulti, () => RetargetIf(true));
        Listen(QM.GameEvents.OnFindModeTimeUp, StopSearch);
    }

    protected override void Update()
    {
        if (_target is null || _isPausing)
            return;
        // The player races this one: it follows the clock however slow the frames.
        _remainingTime -= Time.ClockDelta;
        rose.SetPinDirection(_target.Node.WorldPosition);
        // The cast drops the fraction: 19.9 seconds left show as 19, and the last second shows as
        // 0.
        rose.ShowSeconds((int)_remainingTime);
        if (_remainingTime <= 0 || _target.IsDestroyed)
            StopSearch();
    }

    private void SetPausing(bool isPausing)
    {
        _isPausing = isPausing;
        rose.Show(IsUsing && !isPausing);
    }

    private void RetargetIf(bool isDue)
    {
        if (IsUsing && isDue)
            Aim();
    }

    private void Aim()
    {
        if ((_target = CalcNearestItem()) is null)
        {
            StopSearch();
            return;
        }
        // A target picked while paused stays hidden until Unpause shows the rose.
        rose.Show(!_isPausing);
        SetArrowPosition();
    }

    private void SetArrowPosition()
    {
        // The old arrow goes before any check, so that none is left over a former target and two
        // never hang at once.
        _arrow?.Hide().Destroy();
        _arrow = null;
        if (_target is null || !_isShowNextArrow || CurrentStates.ThemeObject is not { } theme)
            return;
        _arrow = Ui.Icon(theme.Map.EffectLayer, "ui-arrow", 120, "CompassArrow").Bobbing(26, 0.4f).Node;
        // The target lives under another parent, so its world position is converted for the
        // arrow's node before the arrow is raised above it.
        _arrow.Position = _arrow.PositionFor(_target.Node.WorldPosition) + new Vector2(0, ArrowHeight);
    }
}

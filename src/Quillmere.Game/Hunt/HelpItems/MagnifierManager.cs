namespace Quillmere;

/// <summary>The magnifier: zooms in on one unfound item, or on the cover over it, and marks it until it is dealt with.</summary>
public sealed class MagnifierManager(Node node, HuntController hunt, HelpItemBar helpItems) : Component(node)
{
    private HuntableItem? _target;
    private CoverObject? _coverObject;
    private FocusRingUI? _ring;

    // The item that the spent magnifier is for, until it is found: it outlives the zoom when a cover was in the way.
    private HuntableItem? _spentFor;

    public bool IsUsing => _target is { IsDestroyed: false };

    /// <summary>The button's action. With nothing to point at, nothing is spent.</summary>
    public void CheckCount()
    {
        if (
            !helpItems.IsAnyInUse
            && CalcFarthestItem() is not null
            && Injector.OwnedHelpItems.Spend(HelpItemType.Magnifier, 1)
        )
        {
            Injector.OwnedHelpItems.BeginInFlight(HelpItemType.Magnifier);
            Search();
            _spentFor = _target;
        }
    }

    public HuntableItem? CalcFarthestItem() =>
        hunt.Selecting is null
            ? hunt.Candidates.MaxBy(item => item.Node.WorldPosition.Length())
            : hunt.Candidates.FirstOrDefault();

    public void Search()
    {
        End();
        if ((_target = CalcFarthestItem()) is null || CurrentStates.ThemeObject is not { } theme)
            return;
        _coverObject = theme.CoverOver(_target);
        _coverObject?.PlayFocusAnimation();
        _ring = _coverObject is null ? new FocusRingUI(theme.Map, _target.Node) : null;
        theme.Map.FocusWithAnimation(
            _coverObject?.Node ?? _target.Node,
            zoom: true,
            _coverObject is null ? Map.DefaultFocusPinch : 1
        );
    }

    public void End()
    {
        _ring?.Remove();
        _coverObject?.StopFocusAnimation();
        CurrentStates.ThemeObject?.Map.CancelFocus();
        (_target, _coverObject, _ring) = (null, null, null);
    }

    protected override void OnEnable()
    {
        Listen(HuntController.OnHunted, OnHunted);
        Listen(HuntController.OnHuntedMulti, OnHuntedPair);
        Listen(CoverObject.OnHidden, cover => EndIf(cover == _coverObject));
        Listen(HuntController.OnSelected, OnSelected);
    }

    // Leaving the hunt keeps the magnifier spent, as it always has; only a kill gives it back.
    protected override void OnDisable() => Landed();

    private void OnHunted(HuntableItem item)
    {
        if (item == _spentFor)
            Landed();
        EndIf(item == _target);
    }

    private void OnHuntedPair(List<HuntableItem> pair)
    {
        if (_spentFor is not null && pair.Contains(_spentFor))
            Landed();
        EndIf(true);
    }

    private void Landed()
    {
        if (_spentFor is null)
            return;
        _spentFor = null;
        Injector.OwnedHelpItems.EndInFlight(HelpItemType.Magnifier);
    }

    private void OnSelected()
    {
        if (!IsUsing)
            return;
        Search();
        // A selection turns the magnifier to a partner of it, which is then the find it is for.
        if (_spentFor is not null && _target is not null)
            _spentFor = _target;
    }

    private void EndIf(bool isDone)
    {
        if (IsUsing && isDone)
            End();
    }
}

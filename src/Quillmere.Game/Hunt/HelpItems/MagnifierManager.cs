namespace Quillmere;

/// <summary>The magnifier: zooms in on one unfound item, or on the cover over it, and marks it until it is dealt with.</summary>
public sealed class MagnifierManager(Node node, HuntController hunt, HelpItemBar helpItems) : Component(node)
{
    private HuntableItem? _target;
    private CoverObject? _coverObject;
    private FocusRingUI? _ring;

    public bool IsUsing => _target is { IsDestroyed: false };

    /// <summary>The button's action. With nothing to point at, nothing is spent.</summary>
    public void CheckCount()
    {
        if (
            !helpItems.IsAnyInUse
            && CalcFarthestItem() is not null
            && Injector.OwnedHelpItems.Spend(HelpItemType.Magnifier, 1)
        )
            Search();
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
        Listen(HuntController.OnHunted, item => EndIf(item == _target));
        Listen(HuntController.OnHuntedMulti, () => EndIf(true));
        Listen(CoverObject.OnHidden, cover => EndIf(cover == _coverObject));
        Listen(HuntController.OnSelected, OnSelected);
    }

    private void OnSelected()
    {
        if (IsUsing)
            Search();
    }

    private void EndIf(bool isDone)
    {
        if (IsUsing && isDone)
            End();
    }
}

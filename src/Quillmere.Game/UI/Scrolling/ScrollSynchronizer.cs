/*
 * Copies the leader's normalized position to the other view on each update, so contents of
 * different lengths move in proportion. A drag, the wheel or a SetPosition call picks the leader
 * through SetActiveScrollRect, which also leaves snapping on for that view alone.
 */
namespace Quillmere;

/// <summary>Keeps two scroll views in step: the one last dragged leads and snaps, the other follows.</summary>
public sealed class ScrollSynchronizer : Component
{
    private readonly SnapToSegment _first;
    private readonly SnapToSegment _second;
    private ScrollView _active;

    public ScrollSynchronizer(Node node, SnapToSegment first, SnapToSegment second)
        : base(node)
    {
        (_first, _second, _active) = (first, second, first.ScrollRect);
        SetActiveScrollRect(_active);
        first.ScrollRect.OnDragBegan.Add(() => SetActiveScrollRect(first.ScrollRect));
        second.ScrollRect.OnDragBegan.Add(() => SetActiveScrollRect(second.ScrollRect));
    }

    private ScrollView Passive => _active == _first.ScrollRect ? _second.ScrollRect : _first.ScrollRect;

    public void SetActiveScrollRect(ScrollView view)
    {
        _active = view;
        _first.EnableSnap(view == _first.ScrollRect);
        _second.EnableSnap(view == _second.ScrollRect);
    }

    public void SetScroll(float value) => _active.NormalizedPosition = Passive.NormalizedPosition = value;

    public void SetPosition1(float x) => Lead(_first.ScrollRect, x);

    public void SetPosition2(float x) => Lead(_second.ScrollRect, x);

    protected override void Update()
    {
        // Wheeling the follower makes it the leader before the copy below, which would otherwise
        // undo its movement.
        if (Passive.IsWheeling)
            SetActiveScrollRect(Passive);
        Passive.NormalizedPosition = _active.NormalizedPosition;
    }

    private void Lead(ScrollView view, float contentX)
    {
        // Without taking the lead first, a following view would have this offset overwritten by
        // the next update.
        SetActiveScrollRect(view);
        view.Offset = -contentX;
    }
}

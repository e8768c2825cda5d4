namespace Quillmere;

/// <summary>Slides a group's pages sideways as its tab changes. It sits on the node that holds the pages.</summary>
public sealed class TabViewer(Node pages, ToggleGroupUI toggleGroup) : Component(pages)
{
    private const float SlideSeconds = 0.2f;
    private float _width;
    private Tween? _slide;

    /// <summary>Switched off, the next move jumps instead of sliding; then it is on again.</summary>
    public bool HasTransaction { get; set; } = true;

    // Before the components that choose the first tab.
    protected override int StartOrder => -1;

    protected override void Start()
    {
        toggleGroup.OnMove.Add(OnMove);
        HasTransaction = false;
        toggleGroup.Init();
    }

    protected override void LateUpdate()
    {
        if (_width != Node.Width && toggleGroup.ActiveIndex >= 0)
            JumpTo(toggleGroup.ActiveIndex);
    }

    protected override void OnDisable()
    {
        if (_slide is { IsRunning: true })
            JumpTo(toggleGroup.ActiveIndex);
    }

    private void OnMove(int index)
    {
        toggleGroup.SetActiveTab(index, true);
        _slide?.Kill();
        // A press on a moving page would be released over something else.
        Node.TakesPointer = false;
        if (HasTransaction)
            _slide = Node.MoveXTo(-_width * index, SlideSeconds, Ease.OutCirc).OnComplete(HideOtherPages);
        else
            JumpTo(index);
        HasTransaction = true;
    }

    private void JumpTo(int index)
    {
        _slide?.Kill();
        toggleGroup.SetWidth(_width = Node.Width);
        Node.X = -_width * index;
        HideOtherPages();
    }

    private void HideOtherPages()
    {
        Node.TakesPointer = true;
        for (int index = 0; index < toggleGroup.TabCount; index++)
            toggleGroup.SetActiveTab(index, index == toggleGroup.ActiveIndex);
    }
}

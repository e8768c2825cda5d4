namespace Quillmere;

/// <summary>Tabs of which one is active.</summary>
/// <param name="modeIndex">What <see cref="OnStateChanged"/> reports for each tab; without it, the tab's position.</param>
public sealed class ToggleGroupUI(
    Node node,
    ToggleGroupChildUI?[] toggles,
    Node[] contents,
    int activeIndex = -1,
    int[]? modeIndex = null
) : Component(node)
{
    private bool _isWired;

    public Signal<int> OnMove { get; } = new();
    public Signal<int> OnStateChanged { get; } = new();
    public int ActiveIndex { get; private set; } = activeIndex;
    public int TabCount => toggles.Length;

    /// <summary>Wires the buttons and selects the remembered tab anew.</summary>
    public void Init()
    {
        foreach (var (index, toggle) in toggles.Index())
        {
            toggle?.SetState(index == ActiveIndex);
            if (!_isWired)
                toggle?.OnTap.Add(() => OnTap(index));
        }
        (int remembered, ActiveIndex, _isWired) = (ActiveIndex, -1, true);
        OnTap(remembered);
    }

    public void OnTap(int index)
    {
        if (index == ActiveIndex)
            return;
        toggles.ElementAtOrDefault(ActiveIndex)?.SetState(false);
        toggles[index]?.SetState(true);
        ActiveIndex = index;
        OnMove.Raise(index);
        OnStateChanged.Raise(modeIndex?[index] ?? index);
    }

    /// <summary>Lays the pages side by side.</summary>
    public void SetWidth(float width)
    {
        foreach (var (index, page) in contents.Index())
            (page.Width, page.X) = (width, index * width);
    }

    public void SetActiveTab(int index, bool active) => contents.ElementAtOrDefault(index)?.SetActive(active);
}

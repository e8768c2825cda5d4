namespace Quillmere;

/// <summary>A decoration that steps through other looks as it is tapped, and goes back when its animation ends.</summary>
public sealed class ActionOnTap(
    Node node,
    Node before,
    Node[] afters,
    ActionOnTap.ObjectSetOnTap[] activators,
    AnimationEventTrigger trigger
) : Component(node)
{
    private int _index;

    /// <summary>A tap out of turn only sounds.</summary>
    public void OnTapped(int activeIndex)
    {
        SoundManager.PlayDefaultTap();
        if (activeIndex != _index || activeIndex >= afters.Length)
            return;
        ShowOnly(afters[_index]);
        _index = (_index + 1) % afters.Length;
    }

    public void OnAnimationCompleted()
    {
        ShowOnly(before);
        _index = 0;
    }

    protected override void Start() => ShowOnly(before);

    protected override void OnEnable()
    {
        Listen(trigger.OnEnded, OnAnimationCompleted);
        foreach (var (activator, activeIndex) in activators)
            Listen(activator.OnTapped, () => OnTapped(activeIndex));
    }

    private void ShowOnly(Node shown)
    {
        foreach (var look in afters.Prepend(before))
            look.SetActive(look == shown);
    }

    public sealed record ObjectSetOnTap(TappableObject Activator, int ActiveIndex);
}

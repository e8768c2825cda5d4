namespace Quillmere;

/// <summary><c>content/hunt/tutorial.json</c>. A mode index is an order's place in the list, a theme index its slot.</summary>
public sealed record TutorialSettings(
    int CompassTutorialModeIndex,
    int CompassTutorialThemeIndex,
    int CompassExpartTutorialModeIndex,
    int CompassExpartTutorialThemeIndex,
    int TargetIndex1,
    int TargetIndex2,
    int TargetCoverObjectIndex,
    int TargetCoupleIndex
)
{
    /// <summary>Whether this is exactly the find that starts the compass tutorial.</summary>
    public bool IsCompassTutorialCount(int modeIndex, int themeIndex, int foundCount) =>
        TriggerOf(modeIndex) == (themeIndex, foundCount);

    /// <summary>Whether that find has been reached; always, in a mode without the tutorial.</summary>
    public bool IsCompassTutorialStarted(int modeIndex, int themeIndex, int foundCount) =>
        TriggerOf(modeIndex) is not { } trigger || (themeIndex, foundCount).CompareTo(trigger) >= 0;

    private (int Theme, int Count)? TriggerOf(int modeIndex) =>
        modeIndex == CompassTutorialModeIndex
            ? (CompassTutorialThemeIndex, RemoteValues.Int("compass_tutorial_trigger_count").AppliedValue)
        : modeIndex == CompassExpartTutorialModeIndex
            ? (CompassExpartTutorialThemeIndex, RemoteValues.Int("compass_expert_tutorial_trigger_count").AppliedValue)
        : null;
}

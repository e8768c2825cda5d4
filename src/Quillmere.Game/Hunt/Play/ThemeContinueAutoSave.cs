namespace Quillmere;

/// <summary>
/// Saves the level in play every minute, and in the frame of every find: a find and all that it feeds (the lifetime
/// counters, the missions, the chest, the pass, the help item that pointed at it) then reach the disk together.
/// </summary>
public sealed class ThemeContinueAutoSave(Node node) : Component(node)
{
    private const float Interval = 60;

    private bool _hasFound;

    /// <summary>For what is saved along with the level, such as the bonus chest.</summary>
    public Signal OnAutoSave { get; } = new();

    protected override void OnEnable()
    {
        Listen(HuntController.OnHunted, () => _hasFound = true);
        Listen(HuntController.OnHuntedMulti, () => _hasFound = true);
    }

    protected override void Start() => Run(SaveRegularly());

    // Late, so that every listener of the find has counted it by then.
    protected override void LateUpdate()
    {
        if (!_hasFound)
            return;
        _hasFound = false;
        SaveAll();
    }

    private void SaveAll()
    {
        if (!TutorialManager.IsPendingHere)
            CurrentStates.PlayingLevel?.Save();
        PlayDataState.Save();
        OnAutoSave.Raise();
    }

    private Routine SaveRegularly()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            SaveAll();
        }
    }
}

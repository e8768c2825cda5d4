namespace Quillmere;

/// <summary>Saves the level in play every minute.</summary>
public sealed class ThemeContinueAutoSave(Node node) : Component(node)
{
    private const float Interval = 60;

    /// <summary>For what is saved along with the level, such as the bonus chest.</summary>
    public Signal OnAutoSave { get; } = new();

    protected override void Start() => Run(SaveRegularly());

    private Routine SaveRegularly()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            CurrentStates.PlayingLevel?.Save();
            OnAutoSave.Raise();
        }
    }
}

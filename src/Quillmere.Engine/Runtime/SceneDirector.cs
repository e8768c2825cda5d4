/*
 * Remembers the scene asked for and changes to it when the frame reaches that point: nodes that
 * are not kept are destroyed, then the builder runs and OnLoaded is raised.
 */
namespace Quillmere.Engine;

internal sealed class SceneDirector
{
    private string? _next;

    public Dictionary<string, Action> Builders { get; } = [];
    public Signal<string> OnLoaded { get; } = new();
    public string Current { get; private set; } = "";

    /// <summary>
    /// The last request before the change wins; an unknown name throws and leaves an earlier
    /// request standing.
    /// </summary>
    public void Ask(string name) =>
        _next = Builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".");

    public void ChangeIfAsked(Stage stage)
    {
        if (_next is null)
            return;
        string name = _next;
        // Cleared before anything else runs, so a request made while the scene changes is kept for
        // the next call.
        _next = null;
        stage.Lifecycle.WakeNew();
        while (stage.Root.Children.FirstOrDefault(node => !node.IsKept) is { } leaving)
            leaving.DestroyNow();
        Current = name;
        stage.Input.SceneChanged();
        stage.Lifecycle.Run(
            this,
            static self =>
            {
                self.Builders[self.Current]();
                self.OnLoaded.Raise(self.Current);
            }
        );
    }
}

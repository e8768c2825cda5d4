namespace Quillmere.Tests;

/// <summary>A bare stage with one canvas, and a diary for what happens on it.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Content.LoadArt(Harness.AssetsFolder);
        Stage = new Stage(TimeProvider.System, seed: 1);
        Root = Canvas.Root("Root", 0);
        Log.Written += Note;
    }

    protected Stage Stage { get; }
    protected Node Root { get; }
    protected List<string> Diary { get; } = [];

    public void Dispose() => Log.Written -= Note;

    protected void Frames(int count = 1, float seconds = 0.1f)
    {
        for (int i = 0; i < count; i++)
            Stage.Frame(seconds);
    }

    /// <summary>The diary so far, which then starts afresh.</summary>
    protected string Take()
    {
        string entries = string.Join(' ', Diary);
        Diary.Clear();
        return entries;
    }

    private void Note(LogLevel level, string message) => Diary.Add(level.ToString());

    protected sealed class Host(Node node) : Component(node);
}

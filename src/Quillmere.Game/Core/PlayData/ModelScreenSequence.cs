/*
 * Records scene names in memory as `Models` passes them to `Next` after each scene load.
 */
namespace Quillmere;

/// <summary>The scenes shown so far in this run, the current one last.</summary>
public sealed class ModelScreenSequence : IModel
{
    private const int LongestMemory = 32;
    private readonly List<string> _screenSequence = [];

    public ModelScreenSequence(string firstScreen) => Init(firstScreen);

    public void Init(string name)
    {
        _screenSequence.Clear();
        Next(name);
    }

    public void Next(string name)
    {
        _screenSequence.Add(name);
        // The 33rd name pushes out the oldest, so the list stops growing at 32.
        if (_screenSequence.Count > LongestMemory)
            _screenSequence.RemoveAt(0);
    }

    /// <summary>
    /// Only forgets the last name and loads no scene; an empty list stays as it is.
    /// </summary>
    public void Back()
    {
        if (_screenSequence.Count > 0)
            _screenSequence.RemoveAt(_screenSequence.Count - 1);
    }

    /// <summary>
    /// Needs at least one name, as indexing an empty list throws.
    /// </summary>
    public string GetCurrentScreen() => _screenSequence[^1];
}

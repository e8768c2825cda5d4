namespace Quillmere.Engine;

/// <summary>Scenes by name. A scene is a method that builds its nodes; loading one destroys the last one's.</summary>
public static class Scenes
{
    public static string Current => Stage.Current.Director.Current;

    /// <summary>Raised with the name once a scene is built, before its components wake.</summary>
    public static Signal<string> OnLoaded => Stage.Current.Director.OnLoaded;

    public static void Register(string name, Action build) => Stage.Current.Director.Builders[name] = build;

    /// <summary>Changes scene at the end of this frame.</summary>
    public static void Load(string name) => Stage.Current.Director.Ask(name);

    /// <summary>Lets the current scene show one more frame, then changes.</summary>
    public static void LoadInBackground(string name) => MainThread.Post(() => Load(name));
}

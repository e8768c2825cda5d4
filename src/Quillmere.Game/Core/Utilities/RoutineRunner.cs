namespace Quillmere;

/// <summary>Runs a routine on a node of its own, so that it outlives whoever started it.</summary>
public sealed class RoutineRunner : Component
{
    private const string DefaultName = "RoutineRunner";

    private RoutineRunner(Node node)
        : base(node) { }

    /// <summary>The routine ends with the scene.</summary>
    public static void Run(Routine routine, string name = DefaultName) => Launch(Node.Root(name), routine);

    /// <summary>The routine goes on across scenes.</summary>
    public static void RunStatic(Routine routine, string name = DefaultName) =>
        Launch(Node.Root(name).KeepAcrossScenes(), routine);

    public static void WaitRun(Action action, float seconds, string name = DefaultName)
    {
        Run(Steps(), name);

        Routine Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    private static void Launch(Node node, Routine routine)
    {
        if (node.Name == DefaultName)
            Log.Info(DefaultName);
        Component runner = new RoutineRunner(node);
        runner.Run(Steps());

        Routine Steps()
        {
            yield return Wait.For(routine);
            yield return Wait.Frame;
            node.Destroy();
        }
    }
}

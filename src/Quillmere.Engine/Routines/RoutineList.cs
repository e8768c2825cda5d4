/*
 * Keeps the running routines and steps them in passes, one for ordinary waits and one for
 * end-of-frame waits.
 */
namespace Quillmere.Engine;

internal sealed class RoutineList
{
    private readonly List<RunningRoutine> _running = [];

    public RunningRoutine Start(Component owner, Routine routine)
    {
        var running = new RunningRoutine(owner, routine);
        running.Step(Stage.Current.Time);
        _running.Add(running);
        return running;
    }

    public void Step(Stage stage, bool endOfFrame)
    {
        _running.RemoveAll(static routine => !routine.IsRunning);
        // The count is taken first, so a routine started during this pass waits for a later one.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            _running[i].StepIfDue(stage.Time, endOfFrame);
            stage.Lifecycle.WakeNew();
        }
    }
}

/*
 * Drives one routine on behalf of a component, from one wait to the next. Each step checks the
 * current wait, then advances the innermost routine on a stack until it yields a wait with no
 * inner routine. An exception stops the routine and is logged.
 */
namespace Quillmere.Engine;

public sealed class RunningRoutine
{
    private readonly Component _owner;
    /// <summary>
    /// The owner's count at the start; once the owner's count differs, the routine no longer runs.
    /// </summary>
    private readonly int _interruptions;
    private readonly Stack<Routine> _nesting = [];
    private Wait _wait;
    private float _secondsLeft;
    private long _lastStepFrame;
    private bool _isStopped;

    internal RunningRoutine(Component owner, Routine routine)
    {
        (_owner, _interruptions) = (owner, owner.Interruptions);
        _nesting.Push(routine);
    }

    public bool IsRunning => !_isStopped && _owner.Interruptions == _interruptions && _owner.Node.IsActive;

    public void Stop() => _isStopped = true;

    internal void StepIfDue(FrameTime time, bool endOfFrame)
    {
        // A routine already stepped this frame, for instance by its start in an update, is not
        // stepped again by the same frame's ordinary pass.
        if (!IsRunning || _wait.IsEndOfFrame != endOfFrame || (!endOfFrame && _lastStepFrame == time.Frame))
            return;
        _secondsLeft -= time.DeltaFor(_owner.Node);
        if (_secondsLeft <= Wait.Tolerance)
            Step(time);
    }

    internal void Step(FrameTime time)
    {
        _lastStepFrame = time.Frame;
        try
        {
            // A condition that is still false leaves the wait as it is, so it is asked again next
            // frame.
            if (_wait.Condition?.Invoke() != false)
                Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception);
        }
    }

    private void Advance()
    {
        // Entering or finishing an inner routine costs no frame: the loop goes on until there is
        // something to wait for.
        while (IsRunning && _nesting.TryPeek(out var routine))
        {
            if (!routine.MoveNext())
                _nesting.Pop();
            else if (routine.Current.Inner is { } inner)
                _nesting.Push(inner);
            else
            {
                (_wait, _secondsLeft) = (routine.Current, routine.Current.Duration);
                return;
            }
        }
        Stop();
    }
}

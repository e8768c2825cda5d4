namespace Quillmere.Engine;

/// <summary>
/// Takes input from the host, in world space, and plays it to the game. A press or release gets a frame of its own,
/// so even a click that came and went between two frames is seen by code that polls.
/// </summary>
/// <remarks>
/// A press that changes the scene is often the first of a double click, and the second would land on whatever the
/// new scene has at that place. So a press within a double click's time of the last press before a scene change is
/// dropped whole, with its moves and its release. The time is frame time, as the buttons' own rule counts it, so the
/// long frame that builds the new scene counts no longer than any other.
/// </remarks>
public sealed class InputQueue
{
    private const long Mouse = 0;
    private readonly Queue<Entry> _waiting = [];
    private readonly PointerRouter _router = new();
    private readonly HashSet<long> _dropped = [];
    private long? _primary;
    private double _now;
    private double _lastPressAt = double.NegativeInfinity;
    private double _quietUntil = double.NegativeInfinity;

    private enum Kind
    {
        Press,
        Move,
        Release,
        Wheel,
        KeyDown,
        KeyUp,
    }

    public bool IsIdle => _waiting.Count == 0;

    /// <summary>False for a double click's time after the press before a scene change: a press now would be dropped.</summary>
    public bool TakesPresses => _now >= _quietUntil;
    internal Vector2 Position { get; private set; }
    internal List<Touch> Touches { get; } = [];

    /// <summary>Whether a held pointer moved or the wheel turned in this frame: what pans, zooms and scrolls.</summary>
    internal bool HasDragged { get; private set; }
    internal HashSet<char> HeldKeys { get; } = [];
    internal HashSet<char> PressedKeys { get; } = [];

    public void Press(Vector2 point, long finger = Mouse) => _waiting.Enqueue(new(Kind.Press, point, finger));

    public void Move(Vector2 point, long finger = Mouse) => _waiting.Enqueue(new(Kind.Move, point, finger));

    public void Release(Vector2 point, long finger = Mouse)
    {
        Move(point, finger);
        _waiting.Enqueue(new(Kind.Release, point, finger));
    }

    public void Wheel(Vector2 point, float notches) => _waiting.Enqueue(new(Kind.Wheel, point, Mouse, notches));

    public void Key(char key, bool down) => _waiting.Enqueue(new(down ? Kind.KeyDown : Kind.KeyUp, default, key));

    /// <summary>The scene has changed: presses that follow the last one as a double click does are the old scene's.</summary>
    internal void SceneChanged() => _quietUntil = Math.Max(_quietUntil, _lastPressAt + Button.DoubleClickSeconds);

    internal void Deliver(Stage stage)
    {
        _now = stage.Time.UnscaledElapsed;
        PressedKeys.Clear();
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { HasBegun = false, HasMoved = false };

        bool hasDragged = false;
        HasDragged = false;
        while (_waiting.TryPeek(out var entry))
        {
            bool changesTouches = entry.Kind is Kind.Press or Kind.Release;
            if (changesTouches && hasDragged)
                return;
            _waiting.Dequeue();
            stage.Lifecycle.Run((this, entry), static call => call.Item1.Apply(call.entry));
            if (changesTouches)
                return;
            hasDragged |= IndexOf(entry.Id) is >= 0 and var index && Touches[index].HasMoved;
            HasDragged |= hasDragged || entry.Kind == Kind.Wheel;
        }
    }

    private void Apply(Entry entry)
    {
        int index = IndexOf(entry.Id);
        switch (entry.Kind)
        {
            case Kind.Press when index < 0 && !TakesPresses:
                _dropped.Add(entry.Id);
                break;
            case Kind.Move or Kind.Release when _dropped.Contains(entry.Id):
                if (entry.Kind == Kind.Release)
                    _dropped.Remove(entry.Id);
                break;
            case Kind.Press when index < 0:
                _lastPressAt = _now;
                Touches.Add(new(entry.Id, entry.Point, HasBegun: true, HasMoved: false));
                if (Touches.Count > 1)
                    break;
                (_primary, Position) = (entry.Id, entry.Point);
                _router.Press(entry.Point);
                break;
            case Kind.Move:
                if (index >= 0 && Touches[index].Position != entry.Point)
                    Touches[index] = Touches[index] with { Position = entry.Point, HasMoved = true };
                if (entry.Id == (_primary ?? Mouse))
                    _router.Move(Position = entry.Point);
                break;
            case Kind.Release when index >= 0:
                Touches.RemoveAt(index);
                if (entry.Id != _primary)
                    break;
                _primary = null;
                _router.Release();
                break;
            case Kind.Wheel:
                _router.Wheel(Position = entry.Point, entry.Amount);
                break;
            case Kind.KeyDown:
                HeldKeys.Add((char)entry.Id);
                PressedKeys.Add((char)entry.Id);
                break;
            case Kind.KeyUp:
                HeldKeys.Remove((char)entry.Id);
                break;
        }
    }

    private int IndexOf(long finger)
    {
        for (int i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].Id == finger)
                return i;
        }
        return -1;
    }

    private readonly record struct Entry(Kind Kind, Vector2 Point, long Id, float Amount = 0);
}

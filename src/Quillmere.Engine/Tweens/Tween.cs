namespace Quillmere.Engine;

/// <summary>
/// A timeline of changes that reads as a sentence: <c>icon.ScaleTo(1.3f, 0.3f).FadeIn(0.3f).Then().FadeOut(0.2f)</c>.
/// Steps run together until <see cref="Then"/>. It starts by itself and ends when its first node is destroyed.
/// </summary>
public sealed class Tween : ITweenable
{
    public const int Forever = int.MaxValue;

    private readonly List<Step> _steps = [];
    private Action? _onComplete;
    private float _cursor;
    private float _length;
    private float _playhead;
    private int _passes = 1;
    private int _pass;
    private bool _yoyo;
    private float _startDelay;
    private bool _isOver;

    internal Tween(Node owner)
    {
        Owner = Target = owner;
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>The node that the next steps act on.</summary>
    public Node Target { get; private set; }
    public bool IsRunning => !_isOver && !Owner.IsDestroyed;
    public bool IsPaused { get; set; }

    Tween ITweenable.Timeline => this;
    internal Node Owner { get; }

    /// <summary>It loops for ever: motion for the eye, which holds still under a modal.</summary>
    internal bool IsEndless => _passes == Forever;

    private bool IsGoingBack => _yoyo && _pass % 2 == 1;

    /// <summary>The next steps start when all so far have ended, and the pause after that.</summary>
    public Tween Then(float pause = 0)
    {
        _length = _cursor = _length + pause;
        return this;
    }

    /// <summary>The next steps act on another node.</summary>
    public Tween On(IHasNode target)
    {
        Target = target.Node;
        return this;
    }

    /// <summary>Plays the whole timeline this many times; with <paramref name="yoyo"/>, every second time backwards.</summary>
    public Tween Loop(int passes = Forever, bool yoyo = false)
    {
        (_passes, _yoyo) = (passes, yoyo);
        return this;
    }

    /// <summary>Waits once before the first pass. Unlike a delay step, this is not repeated by a loop.</summary>
    public Tween StartAfter(float seconds)
    {
        _startDelay = seconds;
        return this;
    }

    /// <summary>Calls the action where the next step would start.</summary>
    public Tween Call(Action action) => Add(0, Ease.Linear, action, _ => { });

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => _isOver = true;

    /// <summary>Jumps to the end, running every call on the way. An endless loop just stops.</summary>
    public void Complete()
    {
        if (_passes == Forever)
            Kill();
        Advance(float.MaxValue);
    }

    internal Tween Pause(float seconds)
    {
        _cursor += seconds;
        _length = MathF.Max(_length, _cursor);
        return this;
    }

    /// <param name="begin">Runs when the step is reached; it notes where the change starts from.</param>
    internal Tween Add(float seconds, Easing ease, Action begin, Action<float> apply)
    {
        _steps.Add(new(_cursor, seconds, ease, begin, apply));
        _length = MathF.Max(_length, _cursor + seconds);
        return this;
    }

    internal void Advance(float seconds)
    {
        float waited = MathF.Min(seconds, _startDelay);
        (_startDelay, seconds) = (_startDelay - waited, seconds - waited);
        while (IsRunning && _startDelay <= 0)
        {
            float room = IsGoingBack ? _playhead : _length - _playhead;
            bool endsPass = seconds >= room - Wait.Tolerance;
            if (IsGoingBack)
                Rewind(endsPass ? 0 : _playhead - seconds);
            else
                Play(endsPass ? _length : _playhead + seconds);
            if (!endsPass || !IsRunning)
                return;

            seconds = MathF.Max(0, seconds - room);
            if (++_pass == _passes || _length == 0)
            {
                _isOver = true;
                _onComplete?.Invoke();
            }
            else if (!_yoyo)
                Rewind(0);
        }
    }

    private void Play(float to)
    {
        _playhead = to;
        for (int i = 0; i < _steps.Count && IsRunning; i++)
            _steps[i].Play(to);
    }

    private void Rewind(float to)
    {
        _playhead = to;
        for (int i = _steps.Count - 1; i >= 0; i--)
            _steps[i].Rewind(to);
    }

    private sealed class Step(float start, float seconds, Easing ease, Action begin, Action<float> apply)
    {
        private const float NotReached = -1;
        private float _progress = NotReached;
        private bool _hasBegun;

        public void Play(float time)
        {
            if (time < start || _progress == 1)
                return;
            // A change keeps its first starting point in a loop; a call is made on every pass.
            if (!_hasBegun || seconds == 0)
                begin();
            _hasBegun = true;
            Show(time >= start + seconds ? 1 : (time - start) / seconds);
        }

        public void Rewind(float time)
        {
            if (_progress == NotReached || time > start + seconds)
                return;
            if (seconds > 0)
                Show(MathF.Max(0, (time - start) / seconds));
            if (time <= start)
                _progress = NotReached;
        }

        private void Show(float progress)
        {
            _progress = progress;
            apply(progress is 0 or 1 ? progress : ease(progress));
        }
    }
}

namespace Quillmere.Engine;

/// <summary>What a routine yields to say when its next step is due.</summary>
public readonly struct Wait
{
    /// <summary>Sums of frame times fall a hair short of round numbers; without this a wait would take a frame more.</summary>
    internal const float Tolerance = 1e-4f;

    public static Wait Frame => default;
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }
    internal bool IsEndOfFrame { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal Routine? Inner { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another routine to its end as part of this one.</summary>
    public static Wait For(Routine routine) => new() { Inner = routine };

    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);
}

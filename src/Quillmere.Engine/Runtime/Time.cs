namespace Quillmere.Engine;

/// <summary>Frame time, in seconds. Game time is scaled and stands still while the game is paused.</summary>
public static class Time
{
    /// <summary>Game time of this frame, at most a tenth of a second: what moves on screen.</summary>
    public static float Delta => Stage.Current.Time.Delta;
    public static float UnscaledDelta => Stage.Current.Time.UnscaledDelta;

    /// <summary>
    /// Game time of this frame as the clock measured it, however long the frame took: what a countdown that the player
    /// races takes off.
    /// </summary>
    public static float ClockDelta => Stage.Current.Time.ClockDelta;

    /// <summary>
    /// Real time of this frame as the clock measured it, paused or not, but none while the window is minimised: what
    /// a countdown that runs over a paused game (an ad's) takes off.
    /// </summary>
    public static float UnscaledClockDelta => Stage.Current.Time.UnscaledClockDelta;
    public static double Elapsed => Stage.Current.Time.Elapsed;
    public static double UnscaledElapsed => Stage.Current.Time.UnscaledElapsed;

    public static long Frame => Stage.Current.Time.Frame;

    public static float Scale
    {
        get => Stage.Current.Time.Scale;
        set => Stage.Current.Time.Scale = value;
    }
}

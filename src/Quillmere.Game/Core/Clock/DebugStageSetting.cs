namespace Quillmere;

/// <summary>The clock of the merge game's timers and of limited no-ads, and a moment noted for debugging them.</summary>
public sealed class DebugStageSetting : ScriptableModelBase
{
    public static DateTime DebugNowTime => DebugSettings.Now;

    public DateTime DebugNowTimeP { get; private set; }

    public void SetDebugTime() =>
        DebugNowTimeP = DebugNowTime.AddTicks(-(DebugNowTime.Ticks % TimeSpan.TicksPerMinute));
}

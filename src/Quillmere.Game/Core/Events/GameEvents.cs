namespace Quillmere.QM;

/// <summary>The hunt game's flow notifications.</summary>
public static class GameEvents
{
    /// <summary>A level's map has been created and its targets placed.</summary>
    public static readonly Signal OnStageInited = new();

    /// <summary>The new map knows its viewport and can be moved.</summary>
    public static readonly Signal OnMapStructSet = new();

    public static readonly Signal OnFirstPlayFindMode = new();
    public static readonly Signal OnFindModeTimeUp = new();
    public static readonly Signal OnFirstPlayTimeMode = new();
    public static readonly Signal OnTimeModeTimeUp = new();
    public static readonly Signal OnFirstPlayScoreMode = new();
    public static readonly Signal OnScoreModeFinish = new();
    public static readonly Signal OnScoreModeTimeUp = new();
    public static readonly Signal OnSpecialFirstPlayMode = new();
    public static readonly Signal OnSpecialModeFinish = new();
    public static readonly Signal OnSpecialModeTimeUp = new();
    public static readonly Signal OnDailyFirstPlayMode = new();
    public static readonly Signal OnDailyModeFinish = new();
    public static readonly Signal OnDailyModeTimeUp = new();
    public static readonly Signal OnEventFirstPlayMode = new();
    public static readonly Signal OnEventModeFinish = new();

    // The classic hunt invites the player to another mode.
    public static readonly Signal OnSpecialMove = new();
    public static readonly Signal OnEventMove = new();
    public static readonly Signal OnDailyMove = new();

    /// <summary>Ends every save of player data; the cloud entries are pushed on it.</summary>
    public static readonly Signal OnSave = new();

    private static bool _isSaveDue;

    /// <summary>
    /// Announces a save of player data. However many owners save in a frame (a find saves the level, the chest, the
    /// missions and the pass), <see cref="OnSave"/> is raised once, as the frame ends, for all of them.
    /// </summary>
    public static void Save()
    {
        if (_isSaveDue)
            return;
        _isSaveDue = true;
        IDisposable? once = null;
        once = Stage.Current.OnFrameEnded.Add(() =>
        {
            once?.Dispose();
            _isSaveDue = false;
            OnSave.Raise();
        });
    }

    public static readonly Signal<GameEventData> OnEvent = new();
}

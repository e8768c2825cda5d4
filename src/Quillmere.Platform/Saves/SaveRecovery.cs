namespace Quillmere.Platform;

/// <summary>What became of a save file that was found damaged at the start.</summary>
public enum SaveRecovery
{
    NotNeeded,
    RestoredLastGoodCopy,
    StartedAfresh,
}

namespace Quillmere;

/// <summary>A level played against the clock.</summary>
public abstract class TimedLevelSettings : LevelSettings
{
    private float? _limit;

    /// <summary>The time limit in seconds.</summary>
    public float Limit
    {
        get => _limit ?? Plan().Limit;
        set => _limit = value;
    }
}

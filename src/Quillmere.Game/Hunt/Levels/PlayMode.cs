namespace Quillmere;

/// <summary>The names are part of save keys.</summary>
public enum PlayMode
{
    Classic,
    Couple,
    Find,
    Score,
    Time,
    Special,
    Daily,
    Event,
    ClassicExpert,
}

namespace Quillmere;

/// <summary>The keys of the level orders. They are part of save keys.</summary>
public static class OrderKey
{
    public const string Classic = "";
    public const string Couple = "COUPLE";
    public const string Find = "FIND";
    public const string Score = "SCORE";
    public const string Time = "TIME";
    public const string Challenge = "CHALLENGE";
    public const string Daily = "DAILY";
    public const string Event = "EVENT";
    public const string Expert = "EXPART";
}

namespace Quillmere.Platform;

/// <summary>Asks for a rating, which stays on this computer.</summary>
public sealed class ReviewService(ReviewSettings settings, Preferences prefs)
{
    private const string RatingKey = "REVIEW_RATING";

    /// <summary>The prompt is to be shown.</summary>
    public Signal OnAsked { get; } = new();

    /// <summary>In stars; 0 before the player has given any.</summary>
    public int Rating
    {
        get => prefs.GetInt(RatingKey);
        set => prefs.SetInt(RatingKey, value);
    }

    /// <param name="answered">Gets whether the prompt may be launched.</param>
    public void Request(Action<bool> answered) => MainThread.Post(() => answered(settings.IsAvailable));

    public void Launch() => OnAsked.Raise();
}

namespace Quillmere.Platform;

/// <summary>Asks once whether ads may be measured, and remembers the answer.</summary>
public sealed class ConsentService(ConsentSettings settings, Preferences prefs)
{
    public const string AnswerKey = "CONSENT_GIVEN";

    private Action? _dismissed;

    /// <summary>The form is to be shown, and <see cref="Answer"/> called.</summary>
    public Signal OnAsked { get; } = new();

    public bool IsRefused => prefs.GetInt(AnswerKey, -1) == 0;
    public bool CanRequestAds => !IsFormDue && !IsRefused;
    private bool IsFormDue => settings.IsRequired && !prefs.HasKey(AnswerKey);

    /// <param name="updated">Gets the error, if there is one.</param>
    public void Update(Action<string?> updated) =>
        MainThread.Post(() => updated(settings.IsAvailable ? null : "The consent service is not available."));

    public void ShowFormIfRequired(Action dismissed)
    {
        if (!IsFormDue)
        {
            MainThread.Post(dismissed);
            return;
        }
        _dismissed = dismissed;
        OnAsked.Raise();
    }

    public void Answer(bool consents)
    {
        prefs.SetInt(AnswerKey, consents ? 1 : 0);
        if (Interlocked.Exchange(ref _dismissed, null) is { } dismissed)
            MainThread.Post(dismissed);
    }
}

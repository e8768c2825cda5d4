/*
 * Updates the consent information from Start, shows the form if one is required, and raises
 * OnConcentFormClosed if ads may then be requested. An update error raises OnFailed instead, after
 * which Request can be called again, as GDPRFailed does.
 */
namespace Quillmere;

/// <summary>Has the consent form shown where one is required, and records when ads may be requested.</summary>
public sealed class AdsConcent(Node node) : Component(node)
{
    public Signal OnConcentFormClosed { get; } = new();
    public Signal OnFailed { get; } = new();
    public bool IsAlreadyConcentFormClosed { get; private set; }

    private static ConsentService Consent => Device.Current.Consent;

    public void Request() => Consent.Update(OnConsentInfoUpdated);

    protected override void Start() => Request();

    private void OnConsentInfoUpdated(string? error)
    {
        if (error is null)
        {
            Consent.ShowFormIfRequired(OnFormDismissed);
            return;
        }
        Log.Error(error);
        OnFailed.Raise();
    }

    private void OnFormDismissed()
    {
        // A dismissal that leaves ads disallowed raises neither signal.
        if (!Consent.CanRequestAds)
            return;
        IsAlreadyConcentFormClosed = true;
        OnConcentFormClosed.Raise();
    }
}

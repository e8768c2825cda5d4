/*
 * Opens a sheet with links to both documents unless an earlier acceptance is stored. OnApproved is
 * raised on both paths, by the button or straight from Start, so a listener has to be added before
 * Start to hear of an earlier acceptance.
 */
namespace Quillmere;

/// <summary>Asks for the terms of use and the privacy policy to be accepted, once.</summary>
public sealed class GDPRManager : Sheet
{
    private const string AcceptedKey = "GDPR_OK";

    private readonly Uri _termsOfUse;
    private readonly Uri _privacyPolicy;

    public GDPRManager(Node node, Uri termsOfUse, Uri privacyPolicy)
        : base(node, "scroll", "terms_title", 720)
    {
        (_termsOfUse, _privacyPolicy) = (termsOfUse, privacyPolicy);
        AddMessage("terms_message", 180);
        var links = Ui.Row(Face, "Links", 28).DockTop(96, 384);
        Ui.Button(links, "TermsOfUse", "terms_of_use", Palette.Violet, TermsOfUseOnClick).Small(440);
        Ui.Button(links, "PrivacyPolicy", "terms_privacy", Palette.Violet, PrivacyPolicyOnClick).Small(440);
        AddAnswer("Ok", "ok", Palette.Blue, OKOnClick);
    }

    public Signal OnApproved { get; } = new();

    public void OKOnClick()
    {
        // Only the key's presence counts, as Start asks HasKey and does not read the value; the
        // stored 0 therefore means accepted.
        Device.Current.Prefs.SetInt(AcceptedKey, 0);
        OnApproved.Raise();
    }

    public void TermsOfUseOnClick() => Device.Current.Links.Open(_termsOfUse.OriginalString);

    public void PrivacyPolicyOnClick() => Device.Current.Links.Open(_privacyPolicy.OriginalString);

    protected override void Start()
    {
        if (Device.Current.Prefs.HasKey(AcceptedKey))
            OnApproved.Raise();
        else
            Open();
    }
}

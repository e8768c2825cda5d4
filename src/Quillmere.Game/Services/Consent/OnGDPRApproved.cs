/*
 * Shows the given nodes once AdsConcent reports that ads may be requested, at Start if that has
 * already happened and otherwise on its signal.
 */
namespace Quillmere;

/// <summary>Switches nodes on once the player has consented.</summary>
public sealed class OnGDPRApproved(Node node, AdsConcent consent, params Node[] stopObjects) : Component(node)
{
    public void OnConsentFormClosed() => Array.ForEach(stopObjects, held => held.Show());

    protected override void Start()
    {
        if (consent.IsAlreadyConcentFormClosed)
            OnConsentFormClosed();
        else
            UntilDestroyed(consent.OnConcentFormClosed.Add(OnConsentFormClosed));
    }
}

/*
 * Decides when the two ticket popups appear. AdSkipButton asks for the first a frame after it is
 * enabled. The second needs two steps: OnAdSkipTicketOffer sets a flag, and a later signal runs
 * Check, which uses the flag up. Both popups leave a mark in the preferences through IsFirstTime.
 */
namespace Quillmere;

/// <summary>Introduces ad-skip tickets: one for free, and later one offer of more. Each happens once per installation.</summary>
public sealed class AdSkipTicketCheck : Component
{
    public const string FirstViewSaveKey = "AD_SKIP_TICKET_FIRST";
    public const string FirstViewGuidanceSaveKey = "AD_SKIP_TICKET_GUIDANCE";

    private readonly PopUpAdSkipTicketFisrt _first;
    private readonly PopUpAdSkipTicketOffer _offer;
    private bool _isUseGuidance;

    public AdSkipTicketCheck(Node node, PopUpAdSkipTicketFisrt first, PopUpAdSkipTicketOffer offer)
        : base(node) => (_first, _offer, Instance) = (first, offer, this);

    public static AdSkipTicketCheck Instance { get; private set; } = null!;
    public static bool IsFeatureOn => RemoteValues.Bool("enable_ad_skip_ticket").AppliedValue;
    public static int Tickets => Injector.OwnedHelpItems.GetItemCount(HelpItemType.AdSkipTicket);

    private static bool IsBonusOn => RemoteValues.Bool("ad_skip_ticket_bonus_enable").AppliedValue;

    /// <summary>Call it before asking for a rewarded ad: the offer may then follow the reward.</summary>
    public void OnAdSkipTicketOffer() => _isUseGuidance = true;

    /// <summary>
    /// Sets the flag and checks at once, without waiting for a spent ticket or a reward.
    /// </summary>
    public void OnAdSkipTicketOfferFource()
    {
        OnAdSkipTicketOffer();
        Check();
    }

    public void OnAdSkipTicketFirst()
    {
        // IsFirstTime must stay last because it writes its mark: a player who still has tickets
        // fails earlier and keeps the chance.
        if (IsFeatureOn && IsBonusOn && Tickets == 0 && IsFirstTime(FirstViewSaveKey))
            _first.Show();
    }

    public void Check()
    {
        if (!IsFeatureOn || !_isUseGuidance)
            return;
        // Cleared before the guidance switch is read, so a request made while that is off is used
        // up but leaves no mark.
        _isUseGuidance = false;
        if (RemoteValues.Bool("ad_skip_ticket_guidance_enable").AppliedValue && IsFirstTime(FirstViewGuidanceSaveKey))
            _offer.Show();
    }

    protected override void OnEnable()
    {
        // The bonus switch picks which signal counts: a spent ad-skip ticket while it is on, a
        // received reward while it is off.
        Listen(OwnedHelpItemsState.OnSpended, type => CheckIf(type == HelpItemType.AdSkipTicket && IsBonusOn));
        Listen(AdCallBacks.Rewarded.OnReceivedRewardPure, () => CheckIf(!IsBonusOn));
    }

    private static bool IsFirstTime(string key)
    {
        if (Device.Current.Prefs.GetInt(key) != 0)
            return false;
        Device.Current.Prefs.SetInt(key, 1);
        return true;
    }

    private void CheckIf(bool applies)
    {
        if (applies)
            Check();
    }
}

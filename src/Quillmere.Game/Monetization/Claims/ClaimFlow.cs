namespace Quillmere;

/// <summary>A help item that has run out is offered first for money and then, if the player declines, for an ad.</summary>
public sealed class ClaimFlow : Component
{
    private readonly QM.PopUpManager _dialogs;
    private readonly PopUpClaimItemWithIAP _withIAP;
    private readonly PopUpClaimItemWithAd _withAd;
    private bool _isBuying;

    public ClaimFlow(QM.PopUpManager dialogs)
        : base(dialogs.Node)
    {
        _dialogs = dialogs;
        _withIAP = new PopUpClaimItemWithIAP(Node);
        _withAd = new PopUpClaimItemWithAd(Node);
    }

    protected override void OnEnable()
    {
        Listen(HelpItemCatalog.OnGottenItemWithAd, _withAd.CloseQuietly);
        Listen(HelpItemCatalog.OnBought, OnItemBought);
        Listen(OwnedHelpItemsState.OnClaimFailed, OnClaimFailed);
        Listen(_withIAP.OnOpen, _dialogs.OnOpen);
        Listen(_withAd.OnOpen, _dialogs.OnOpen);
        Listen(_withIAP.OnClosed, OnCloseIAPPopUp);
        Listen(_withAd.OnClosed, OnCloseAdPopUp);
    }

    private void OnClaimFailed(HelpItemType type)
    {
        _withAd.SetItem(type);
        _withIAP.SetItem(type);
        _withIAP.Show();
        _dialogs.SetActivateUI(false);
    }

    // Only a purchase made from the offer answers it; an earlier one must not cost the player the ad.
    private void OnItemBought()
    {
        _isBuying = _withIAP.IsShown;
        if (_isBuying)
            _withIAP.CloseQuietly();
    }

    private void OnCloseIAPPopUp()
    {
        QM.PopUpManager.OnPopUpClosed.Raise(PopUpType.ClaimItemWithIAP);
        if (_isBuying)
            _dialogs.SetActivateUI(true);
        else
            _withAd.Show();
        _isBuying = false;
    }

    private void OnCloseAdPopUp()
    {
        _dialogs.SetActivateUI(true);
        QM.PopUpManager.OnPopUpClosed.Raise(PopUpType.ClaimItemWithAd);
    }
}

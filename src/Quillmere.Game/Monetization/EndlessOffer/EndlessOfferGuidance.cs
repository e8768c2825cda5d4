namespace Quillmere;

/// <summary>In the menu: starts a window that is due, and opens the dialog for it or as a reminder.</summary>
public sealed class EndlessOfferGuidance(Node node, EndlessOfferButton button, PopUpEndlessOffer dialog)
    : Component(node)
{
    private static ModelEndlessOffer Model => Injector.ModelEndlessOffer;

    protected override void OnEnable() => Listen(ModelEndlessOffer.OnReciveEndlessOffer, RefreshBadge);

    protected override void Start()
    {
        if (!ModelEndlessOffer.IsSwitchedOn)
            return;
        bool starts = Model.IsStart();
        if (starts)
            Model.StartEndlessOffer();
        if (starts || (Model.IsFourceOpen && Model.GetEnable()))
            dialog.Show();
        Model.IsFourceOpen = false;
        RefreshBadge();
    }

    private void RefreshBadge() => button.SetBatchAvtive(Model.IsBatch());
}

/*
 * Offers the dialog from a hidden round button with a countdown caption and a badge; whether it
 * shows is read from the model on enable and then follows the start and finish signals, while the
 * badge changes only through SetBatchAvtive.
 */
namespace Quillmere;

/// <summary>The menu's button for the offer, shown while a window runs.</summary>
public sealed class EndlessOfferButton : Component
{
    private readonly RoundButton _button;
    private readonly Badge _badge;

    public EndlessOfferButton(Node column, float size, Dialog dialog)
        : base(column)
    {
        _button = Ui.RoundButton(column, "EndlessOffer", "wrapped-gift", () => dialog.Show(), size: size).Hide();
        // Besides writing the time left, this view polls CheckFinish, which raises the signal that
        // hides the button.
        _ = new EndlessOfferTimeView(_button.AddCaption());
        _badge = Ui.Badge(_button.Disc.Node).Hide();
    }

    public void SetBatchAvtive(bool active) => _badge.Show(active);

    protected override void OnEnable()
    {
        _button.Show(Injector.ModelEndlessOffer.GetEnable());
        Listen(ModelEndlessOffer.OnStartEndlessOffer, () => _button.Show());
        Listen(ModelEndlessOffer.OnFinishEndlessOffer, () => _button.Hide());
    }
}

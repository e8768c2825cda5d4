/*
 * Shows one expert's card in front of rays tinted in the colour of its rarity. SetData should come
 * before Open, because OnEnable only plays the entrance for whatever the card holds.
 */
namespace Quillmere;

/// <summary>Presents a new expert.</summary>
public sealed class PopUpMargeGameGetExpert : PopUpBase
{
    private readonly Image _rays;
    private readonly MergeGameExpertItem _card;

    public PopUpMargeGameGetExpert(Node parent)
        : base(parent)
    {
        var frame = Frame("merge_expert_new", 900);
        var spot = frame.Body.Child("Spot").At(0, 80).Scaled(1.35f);
        _rays = Effects.Rays(spot, 620, Palette.Gold);
        _card = new(spot, "NewExpert");
        frame.AddButton("Welcome", "merge_expert_welcome", Palette.Green, Close);
    }

    public override string Key => PopUpKeyMargeGame.GET_EXPERT;

    public void SetData(int id)
    {
        // An ID missing from the table leaves an empty card and the rays in their former colour.
        if (_card.SetData(Models.GetModel<ModelMergeGameExpert>().GetExpertData(id)).Data is { } expert)
            _rays.Color = MergeGameExpertDatas.Instance.GachaOf(expert.Rare).Color.WithAlpha(0.4f);
    }

    protected override void OnEnable()
    {
        // With experts switched off, the pop-up hides itself before any sound or effect starts.
        if (!MergeGameConstant.MergeExpertEnable)
        {
            Node.SetActive(false);
            return;
        }
        SoundManager.Play("reward");
        _card.PopIn(0.15f);
        Effects.Confetti(Node, 40);
    }
}

/*
 * Turns a press into a new box through the box manager, and switches the button's look between a
 * green package and a red bin. The constructor builds the parts with no picture and leaves it to
 * ResetAnim to dress them. AnimTrast and ResetAnim both go through Dress, so colour, icon and plus
 * change together.
 */
namespace Quillmere;

/// <summary>The button that brings a new box. While an object is dragged it is the bin.</summary>
public sealed class MergeGamePopButton : Component
{
    private readonly Box _face;
    private readonly Image _icon;
    private readonly Node _plus;

    public MergeGamePopButton(Node node)
        : base(node.Sized(280, 140))
    {
        _face = Ui.Box(node, "Face", Palette.Green, 52).WithRim(Color.White, 7).Fill(0, 0, 0, 10);
        _icon = Ui.Icon(_face.Node, null, 96);
        _plus = Ui.Label(_face.Node, "Plus", "+", 100).Bold(Palette.Green.Darker(0.3f)).Sized(80, 130).At(-62, 4).Node;
        new LongTapMergeButton(node).OnClick.Add(Push);
        ResetAnim();
    }

    public void AnimTrast()
    {
        Dress(Palette.Red, "wastebasket", showsPlus: false);
        _face.Bump();
    }

    public void ResetAnim() => Dress(Palette.Green, "package", showsPlus: true);

    private void Dress(Color color, Sprite icon, bool showsPlus)
    {
        _face.Color = color.Lighter(0.14f);
        _face.WithGradient(color).WithLip(color.Darker(0.24f), 10);
        // The package stands 34 to the right to leave room for the plus; the wastebasket, alone,
        // is centred.
        _icon.At(showsPlus ? 34 : 0, 0).Sprite = icon;
        _plus.SetActive(showsPlus);
    }

    private void Push()
    {
        // Checked before anything else, so that a press the tutorial holds back gives no buzz,
        // sound or box.
        if (MergeGameTutorial.TutoriaCheck(MergeGameTutorial.FillRowStep))
            return;
        HapticsActiveManager.Impact();
        SoundManager.Play("merge_pop");
        _face.Bump(-0.1f);
        MergeGame.Instance.BoxManager.AddBox();
    }
}

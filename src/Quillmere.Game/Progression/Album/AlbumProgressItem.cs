/*
 * Draws one milestone as a chest with its count and a check mark. AlbumProgressBar reuses a fixed
 * set of these as the count moves, so Open and Close each set the chest and check together.
 */
namespace Quillmere;

/// <summary>A milestone on the album's bar.</summary>
public sealed class AlbumProgressItem : IHasNode
{
    private const float ChestSize = 130;
    private const float LabelWidth = 140;
    private const float CheckSize = 54;
    /// <summary>
    /// The check reaches furthest, to 50 + 54 / 2 = 77 against 70 for half the label, so HalfWidth
    /// is 77. The bar's strip width and edge fade follow from it.
    /// </summary>
    private const float CheckX = 50;

    /// <summary>How far its chest, check and label reach to either side of its middle.</summary>
    public static readonly float HalfWidth = Math.Max(CheckX + CheckSize / 2, Math.Max(ChestSize, LabelWidth) / 2);

    private readonly Image _image;
    private readonly Node _check;

    public AlbumProgressItem(Node parent)
    {
        Node = parent.Child("Milestone");
        _image = Ui.Icon(Node, null, ChestSize).At(0, 14);
        NumText = Ui.Label(Node, "Num", "", 38).Sized(LabelWidth, 48).At(0, -76);
        _check = Ui.Pill(Node, "Check", Palette.Green).WithRim(Color.White, 4).Sized(CheckSize).At(CheckX, -24).Node;
        Ui.Icon(_check, "ui-check", 32);
    }

    public Node Node { get; }
    public Label NumText { get; }

    public void Open() => SetLook("chest-gold-open", isPassed: true);

    public void Close() => SetLook("chest-gold", isPassed: false);

    private void SetLook(Sprite sprite, bool isPassed)
    {
        _image.Sprite = sprite;
        _check.Show(isPassed);
    }
}

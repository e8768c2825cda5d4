/*
 * Builds a square node with a reward's picture and a count label at its lower edge, and lets
 * callers change the count later.
 */
namespace Quillmere;

/// <summary>The picture of a reward with its count at the foot.</summary>
public class RewardIcon : IHasNode
{
    private readonly Label _numText;

    public RewardIcon(Node parent, Sprite sprite, int count, float size)
    {
        Node = parent.Child("Reward").Sized(size);
        IconImage = Ui.Icon(Node, sprite, size);
        // The label's measures follow the icon's: a size of 100 gives text of 42 in a box of 120
        // by 55.
        _numText = Ui.Label(Node, "Num", "", size * 0.42f)
            .Bold()
            .Sized(size * 1.2f, size * 0.55f)
            .At(Anchor.Bottom, size * 0.22f, size * 0.08f);
        SetCount(count);
    }

    public Node Node { get; }
    public Image IconImage { get; }

    public void SetCount(int count) => _numText.Text = $"{count}";
}

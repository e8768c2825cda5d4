/*
 * Builds a card for each level of one kind, with a bar that counts those collected. The
 * constructor sets up the cards, and Refresh asks the model about each level and recolours them.
 * TitleOf, IsCollected and Reveal are static so that the journal's buttons and the discovery
 * dialog can share the same rules.
 */
namespace Quillmere;

/// <summary>A page of the journal: the levels of one kind, in silhouette until they have been made.</summary>
public sealed class JournalObject : Component
{
    private const int Columns = 3;
    private const float CardPitch = 250;

    private readonly string _kind;
    private readonly Image[] _images;
    private readonly Progressbar _bar;
    private readonly Label _numText;

    public JournalObject(Node node, string kind)
        : base(node)
    {
        _kind = kind;
        Ui.Label(node, "Title", TitleOf(kind), 56).DockTop(76, 0, 30);
        _bar = Ui.Bar(node, "Bar").Sized(520, 48).At(Anchor.Top, 0, -116);
        _numText = Ui.Label(_bar.Node, "Collected", "", 36).Bold().Fill();
        // A sprite's place in the list is its level, and Refresh relies on that same order. The
        // kind must have a setting.
        _images = [.. ModelMergeObjectDatas.Instance.GetSetting(kind)!.ObjectSpriteList.Select(Card)];
    }

    public static string TitleOf(string kind) => Localizer.Text(kind.ToLowerInvariant());

    public static bool IsCollected(string kind, int level) =>
        ModelMergeGame.Instance.GetCollectedItem(MergeGameStageObjectData.NameOf(kind, level));

    /// <summary>
    /// White leaves the sprite's own colours, while black at 0.3 opacity leaves only its outline.
    /// </summary>
    public static void Reveal(Image image, bool isKnown) =>
        image.Faded(isKnown ? 1 : 0.3f).Color = isKnown ? Color.White : Color.Black;

    public void Refresh()
    {
        foreach (var (level, image) in _images.Index())
            Reveal(image, IsCollected(_kind, level));
        // The cast to float matters: 3 of 9 would otherwise be divided as whole numbers and leave
        // the bar at 0.
        int count = Enumerable.Range(0, _images.Length).Count(level => IsCollected(_kind, level));
        (_numText.Text, _bar.FillAmount) = ($"{count}/{_images.Length}", (float)count / _images.Length);
    }

    private Image Card(Sprite sprite, int level)
    {
        // Fills rows of three from the left. Level 4 is column 1 of row 1, so x is 0 and y is -300
        // - 272 = -572.
        var card = Ui.Card(Node, $"Level{level}")
            .Sized(226, 246)
            .At(Anchor.Top, (level % Columns - 1) * CardPitch, -300 - level / Columns * (CardPitch + 22))
            .Node;
        // Level 0 is captioned as the generator instead of by number.
        Ui.Text(card, level == 0 ? "merge_generator" : "level", 30, Palette.SoftInk, level).DockBottom(42, 12, 10);
        return Ui.Icon(card, sprite, 156).At(0, 24);
    }
}

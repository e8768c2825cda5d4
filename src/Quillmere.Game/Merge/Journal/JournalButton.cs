/*
 * Shows a card with a picture of one kind and passes presses to the given action. Refresh must be
 * called to fill the picture, and again when more may have been collected.
 */
namespace Quillmere;

/// <summary>Leads to a kind's page, and shows the best of that kind so far.</summary>
public sealed class JournalButton : Component
{
    public const int Side = 160;

    private readonly string _kind;
    private readonly Image _image;

    public JournalButton(Node row, string kind, Action onClick)
        : base(Ui.Card(row, $"Kind{kind}").Sized(Side).Node)
    {
        _kind = kind;
        _image = Ui.Icon(Node, null, 116);
        Ui.Pressable(Node, onClick);
    }

    public void Refresh()
    {
        // Takes the highest level collected, whatever gaps lie below: levels 0, 1 and 3 give 3.
        // The -1 tells "none yet" apart from level 0.
        int best = Enumerable
            .Range(0, MergeGameStageObjectData.MaxLv + 1)
            .LastOrDefault(level => JournalObject.IsCollected(_kind, level), -1);
        // With nothing collected, level 0 lends its shape for the silhouette.
        _image.Sprite = ModelMergeObjectDatas.Instance.GetSprite(_kind, Math.Max(0, best));
        JournalObject.Reveal(_image, best >= 0);
    }
}

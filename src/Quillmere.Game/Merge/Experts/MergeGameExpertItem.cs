/*
 * Builds an empty face and a filled face once, and lets SetData switch between them, so a card can
 * be reused for another expert. It serves as a work slot, as an entry in the list of owned experts
 * and as the card that presents a new one. Data keeps the expert last set, and owners read it back
 * to count filled slots or to equip an entry.
 */
namespace Quillmere;

/// <summary>An expert's card: portrait, name and powers. Without an expert it is an empty slot.</summary>
public sealed class MergeGameExpertItem : Component
{
    public static readonly Vector2 Size = new(440, 330);

    /// <summary>
    /// Indexed by the number of the power's kind, so the order must follow the enum: InstantLevelUp
    /// is 6 and gives merge_expert_power6. Index 0 belongs to None.
    /// </summary>
    private static readonly string[] PowerKeys =
    [
        "",
        "merge_expert_power1",
        "merge_expert_power2",
        "merge_expert_power3",
        "merge_expert_power4",
        "merge_expert_power5",
        "merge_expert_power6",
    ];

    private readonly Node _nonObj;
    private readonly Box _viewObj;
    private readonly Box _frameImage;
    private readonly Image _iconImage;
    private readonly Label _nameText;
    private readonly Label _rareText;
    private readonly Label _powerText;

    public MergeGameExpertItem(Node parent, string name)
        : base(parent.Child(name).Sized(Size.X, Size.Y))
    {
        // Both faces fill the same area and neither is hidden here, so a card needs a SetData call
        // before it is shown.
        _nonObj = Ui.Well(Node, "Empty").Fill().Node;
        Ui.Icon(_nonObj, "bust-in-silhouette", 130).At(0, 30).Faded(0.25f);
        Ui.Text(_nonObj, "merge_slot_empty", 36, Palette.SoftInk).Sized(380, 50).At(0, -84);
        _viewObj = Ui.Card(Node, "Card").Fill();
        _frameImage = Ui.Pill(_viewObj.Node, "Frame", Color.White).Sized(150).Pin(Anchor.TopLeft, 20, -18);
        _iconImage = Ui.Icon(_frameImage.Node, null, 112);
        _nameText = Ui.Label(_viewObj.Node, "Name", "", 46)
            .Aligned(TextAlign.Left)
            .Sized(230, 60)
            .Pin(Anchor.TopLeft, 188, -44);
        _rareText = Ui.Label(_viewObj.Node, "Rarity", "", 32)
            .Aligned(TextAlign.Left)
            .Sized(230, 44)
            .Pin(Anchor.TopLeft, 188, -102);
        _powerText = Ui.Label(_viewObj.Node, "Powers", "", 31).Wrapped().Fill(20, 178, 20, 18);
    }

    public MergeGameExpertData? Data { get; private set; }

    public MergeGameExpertItem SetData(MergeGameExpertData? expert)
    {
        Data = expert;
        _nonObj.SetActive(expert is null);
        _viewObj.Show(expert is not null);
        // The hidden face keeps its old texts and colours; they are overwritten when the next
        // expert is set.
        if (expert is null)
            return this;
        var gacha = MergeGameExpertDatas.Instance.GachaOf(expert.Rare);
        _viewObj.WithRim(gacha.Color.Lighter(0.35f), 6);
        _frameImage.WithRim(gacha.Color, 7).Color = gacha.Color.Lighter(0.75f);
        (_iconImage.Sprite, _nameText.Text) = (expert.Icon, Localizer.Text(expert.NameKey));
        (_rareText.Text, _rareText.Color) = (Localizer.Text(gacha.NameKey), gacha.Color);
        // Each power becomes one line with its percentage filled in, so an expert with two powers
        // gets two lines.
        _powerText.Text = string.Join(
            '\n',
            expert.PowerList.Select(power => Localizer.Text(PowerKeys[(int)power.Kind], power.Value))
        );
        return this;
    }

    /// <summary>A small round button on the card's corner, shown with the expert.</summary>
    public void AddMiniButton(string name, Sprite icon, Color color, Action onClick) =>
        Ui.RoundButton(_viewObj.Node, name, icon, onClick, color, 84).At(Anchor.TopRight, -34, -34);
}

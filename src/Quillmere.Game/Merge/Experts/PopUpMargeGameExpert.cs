/*
 * Shows the slots on one page and the owned experts who are not at work on another. Select stores
 * the tapped slot in _selectIndex and turns to the list; Equip then writes an expert's ID, or the
 * empty mark, into that slot of the model. Refresh copies the model to the cards on enable and
 * after each change, so the model alone decides what is at work.
 */
namespace Quillmere;

/// <summary>The six slots of experts at work; a tap on one turns to the list of those who could take it.</summary>
public sealed class PopUpMargeGameExpert : TabbedSheet
{
    private const int SlotsTab = 0;
    private const int ListTab = 1;
    private const float Gap = 20;

    private readonly MergeGameExpertItem[] _slots;
    private readonly MergeGameExpertItem[] _expertItemList;
    private readonly MergeGameExpertItem _expertItem;
    private readonly Label _expertNumText;
    private readonly Node _expertNon;
    private int _selectIndex;

    public PopUpMargeGameExpert(Node parent)
        : base(parent, "merge_experts")
    {
        var pages = AddPages([null, null], top: 0, bottom: 140);
        Ui.Text(pages[SlotsTab], "merge_expert_at_work", 42, Palette.SoftInk)
            .Aligned(TextAlign.Left)
            .Sized(600, 60)
            .Pin(Anchor.TopLeft, 20, -4);
        _expertNumText = Ui.Label(pages[SlotsTab], "ExpertCount", "", 48)
            .Aligned(TextAlign.Right)
            .Sized(220, 60)
            .Pin(Anchor.TopRight, -20, -4);
        var slots = Grid(pages[SlotsTab].Child("Slots").DockTop(0, 84));
        _slots =
        [
            .. Enumerable
                .Range(0, ModelMergeGameExpert.SlotCount)
                .Select(index => new MergeGameExpertItem(slots, $"Slot{index}")),
        ];
        foreach (var (index, slot) in _slots.Index())
            Ui.Pressable(slot, () => Select(index));

        _expertItem = new MergeGameExpertItem(pages[ListTab], "Selected").Pin(Anchor.Top, 0, -12);
        // Removing an expert means equipping the empty mark; the expert stays owned and returns to
        // the list.
        _expertItem.AddMiniButton("Remove", "ui-close", Palette.Red, () => Equip(ModelMergeGameExpert.EmptySlot));
        Ui.Button(pages[ListTab], "Done", "ok", Palette.Violet, () => ChangeTab(SlotsTab))
            .Small(190)
            .At(Anchor.TopRight, -110, -176);
        var bench = Ui.Well(pages[ListTab], "Bench").Fill(0, 370, 0, 0).Node;
        var list = Grid(new ScrollView(bench.Child("Owned").Fill(), Axis.Vertical).Content, padding: 14);
        // A card is built for each expert in the table, owned or not, and Refresh only shows or
        // hides it. Its Data therefore stays set, which the later uses of Data! rely on.
        _expertItemList =
        [
            .. Model.DataLists.Select(expert => new MergeGameExpertItem(list, $"Expert{expert.ID}").SetData(expert)),
        ];
        foreach (var entry in _expertItemList)
            entry.AddMiniButton("Equip", "ui-check", Palette.Green, () => Equip(entry.Data!.ID));
        _expertNon = Ui.Paragraph(bench, "merge_expert_none").Node;

        // The button closes this sheet, and the line below gives it a second handler that opens
        // the shop at its draws.
        var recruit = Sheet.AddButton("Recruit", "merge_expert_recruit", Palette.Blue, Close);
        _ = new MergeGameExpertShopButton(recruit);
    }

    public override string Key => PopUpKeyMargeGame.MARGE_GAME_EXPERT;

    private static ModelMergeGameExpert Model => Models.GetModel<ModelMergeGameExpert>();

    public override void Open(Action? callback = null)
    {
        // Starts at the slots, even if the sheet was last closed on the list.
        ChangeTab(SlotsTab);
        base.Open(callback);
    }

    protected override void OnEnable() => Refresh();

    /// <summary>
    /// A positive padding is also used as the spacing: the list gets 14 for both, the slots get no
    /// padding and a spacing of 20.
    /// </summary>
    private static Node Grid(Node node, float padding = 0) =>
        new GridLayout(node, 2, MergeGameExpertItem.Size)
        {
            Spacing = padding > 0 ? padding : Gap,
            Padding = padding,
            FitsContent = true,
        }.Node;

    private void Select(int slot)
    {
        _selectIndex = slot;
        Refresh();
        ChangeTab(ListTab);
    }

    private void Equip(int id)
    {
        // Replaces whoever held the slot. The list offers only experts outside the slots, so none
        // can be put into two slots from here.
        Model.EquipID[_selectIndex] = id;
        Refresh();
        _expertItem.Bump(0.08f);
    }

    private void Refresh()
    {
        // The slots come first, because the selected card and the count below read their Data.
        foreach (var (index, slot) in _slots.Index())
            slot.SetData(Model.GetExpertData(Model.EquipID[index]));
        foreach (var entry in _expertItemList)
            entry.Show(Model.IsHaveExpert(entry.Data!.ID) && !Model.EquipID.Contains(entry.Data.ID));
        _expertItem.SetData(_slots[_selectIndex].Data);
        // Reads the visibility set in the loop above, so it must follow it. The note shows when no
        // expert is owned or all owned ones are at work.
        _expertNon.SetActive(!_expertItemList.Any(entry => entry.Node.ActiveSelf));
        // With two slots filled out of six this reads "2 / 6".
        _expertNumText.Text = $"{_slots.Count(slot => slot.Data is not null)} / {_slots.Length}";
    }
}

namespace Quillmere;

/// <summary>A full chest, to be opened with an ad. Closing the dialog gives the chest up.</summary>
public sealed class PopupBonusChest : PopUp
{
    private readonly PopupBonusChestOpen _bonusChestOpen;
    private readonly Image _picture;
    private readonly ItemNumView _contents;
    private BonusChestType _chestType;

    public PopupBonusChest(Node parent, PopupBonusChestOpen bonusChestOpen)
        : base(parent, PopUpType.BonusChest)
    {
        _bonusChestOpen = bonusChestOpen;
        var frame = Frame("chest_title", 1100).Tinted(Palette.Orange);
        var spot = frame.Body.Child("Chest").At(Anchor.Top, 0, -190);
        Effects.Rays(spot, 560, Palette.Gold.WithAlpha(0.6f));
        _picture = Ui.Icon(spot, null, 360).Swaying(4, 0.5f);
        var well = Ui.Well(frame.Body, "Contents").Sized(620, 170).At(0, -20).Node;
        _contents = new ItemNumView(well.Child("Items"), 120);
        Ui.Paragraph(frame.Body, "chest_message", size: 40).At(0, -218);
        _ = new AdSkipButton(
            frame.AddButton(
                "OpenWithAd",
                "open",
                Palette.Green,
                () => Injector.HelpItemShop.ShowReward("BonusChestOpen", 1)
            )
        );
    }

    public void SetState(BonusChestType type)
    {
        (_chestType, _picture.Sprite) = (type, $"chest-{BonusChest.KindOf(type)}");
        _contents.Init();
        foreach (var (item, count) in Injector.HelpItemShop.GetBonusChestItems(type).Where(item => item.Count > 0))
            _contents.SetItemNum(item, count);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(HelpItemCatalog.OnBonusChestOpen, OnBonusChestOpen);
    }

    // The contents come up first, so that nothing that waits for all dialogs to close slips in between the two.
    private void OnBonusChestOpen()
    {
        _bonusChestOpen.Grant(_chestType);
        Close();
    }
}

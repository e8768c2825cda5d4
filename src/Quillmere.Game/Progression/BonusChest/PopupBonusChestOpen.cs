/*
 * Pays out an opened bonus chest and offers to double it. Grant shows the dialog, builds the slots
 * through SetState and adds the items to the player's stock at once. Collect therefore only closes
 * and plays the flight, while OnBonusChestMulti adds the same items again and flies twice as many
 * icons. _contents pairs each item with its slot and feeds both the payment and the flight.
 */
namespace Quillmere;

/// <summary>An opened chest. Its items are the player's as it opens, and once more after a second ad.</summary>
public sealed class PopupBonusChestOpen : PopUp
{
    private const float SlotPitch = 220;
    private const float FlightPause = 0.5f;
    private const float FlightSeconds = 0.6f;
    private const float IconInterval = 0.05f;
    private const float RoundInterval = 0.15f;

    private readonly Node _helpButtons;
    private readonly Node _animationParent;
    private readonly ChestView _chest;
    private readonly Node _slots;
    private (ItemCountData Item, RewardIcon Slot)[] _contents = [];
    private BonusChestType _chestType;

    /// <param name="helpButtons">The items fly to the children of this node that are named after them.</param>
    public PopupBonusChestOpen(Node parent, Node helpButtons, Node animationParent)
        : base(parent, PopUpType.BonusChestOpen)
    {
        (_helpButtons, _animationParent) = (helpButtons, animationParent);
        var frame = Frame("chest_open_title", 1060).Tinted(Palette.Orange).WithoutCloseButton();
        _chest = new ChestView(frame.Body.Child("Chest"), "bronze").At(Anchor.Top, 0, -210);
        _slots = Ui.Well(frame.Body, "Contents").Sized(760, 240).At(0, -130).Node;
        frame.AddButton("Collect", "mission_collect", Palette.Blue, Collect);
        _ = new AdSkipButton(frame.AddButton("Double", "chest_double", Palette.Green, AskForDouble));
    }

    public void Grant(BonusChestType type)
    {
        // SetState has to come before AddContents, which pays whatever _contents then holds.
        this.Show().SetState(type);
        AddContents();
    }

    public void SetState(BonusChestType type)
    {
        _chestType = type;
        _chest.SetKind(BonusChest.KindOf(type));
        _chest.Open();
        _slots.DestroyChildren();
        var items = Array.FindAll(Injector.HelpItemShop.GetBonusChestItems(type), item => item.Count > 0);
        _contents = [.. items.Select(item => (item, new RewardIcon(_slots, item.GetSprite(), item.Count, 160)))];
        // Centres the row on the well: three items stand at -220, 0 and 220. Each slot pops in
        // 0.12 seconds after the one before.
        foreach (var (index, (_, slot)) in _contents.Index())
            slot.At((index - (items.Length - 1) / 2f) * SlotPitch, 0).PopIn(0.55f + 0.12f * index);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(HelpItemCatalog.OnBonusChestMulti, OnBonusChestMulti);
    }

    private void AddContents() => Injector.OwnedHelpItems.Add(_contents.Select(content => content.Item));

    private void Collect()
    {
        // Adds no items, as Grant has already paid them.
        Close();
        AdSkipTicketCheck.Instance.OnAdSkipTicketOfferFource();
        HelpItemCatalog.OnGetBonusPack.Raise(_chestType);
        // Run by RoutineRunner and not by the dialog, which is closed while the icons are still to
        // fly.
        RoutineRunner.Run(Fly(multiplier: 1), "BonusChestFlight");
    }

    /// <summary>
    /// Pays nothing itself: the second helping is added in OnBonusChestMulti.
    /// </summary>
    private static void AskForDouble()
    {
        AdSkipTicketCheck.Instance.OnAdSkipTicketOffer();
        Injector.HelpItemShop.ShowReward("BonusChest", 1);
    }

    private void OnBonusChestMulti()
    {
        AddContents();
        RoutineRunner.Run(Fly(multiplier: 2), "BonusChestFlight");
        Close();
    }

    private Routine Fly(int multiplier)
    {
        // Keeps hold of this chest's array, since SetState puts a new one in the field if another
        // chest is opened during the flight.
        var contents = _contents;
        yield return Wait.Seconds(FlightPause);
        // Each round launches one icon per item that has some left. With counts of 3 and 1 and a
        // multiplier of 2 there are six rounds, and the second item drops out after two.
        for (int round = 0; round < contents.Max(content => content.Item.Count) * multiplier; round++)
        {
            foreach (var (item, slot) in contents)
            {
                // Clocks have no button to fly to.
                if (
                    round >= item.Count * multiplier
                    || _helpButtons.Children.FirstOrDefault(button => button.Name == $"{item.ItemType}")
                        is not { } target
                )
                    continue;
                RewardFlight
                    .Launch(slot.IconImage, _animationParent, target, FlightSeconds)
                    .Then()
                    .Call(() => Land(target));
                // Launches are 0.05 seconds apart and a flight is set to 0.6, so several icons are
                // in the air together.
                yield return Wait.Seconds(IconInterval);
            }
            yield return Wait.Seconds(RoundInterval);
        }
    }

    /// <summary>
    /// Runs once for each icon, as it arrives at its button.
    /// </summary>
    private static void Land(Node target)
    {
        SoundManager.Play("coin");
        target.Bump();
    }
}

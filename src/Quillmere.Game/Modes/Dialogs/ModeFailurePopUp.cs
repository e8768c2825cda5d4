/*
 * Base for the time-up dialogs, with one button to give up and one to spend a clock. The clock
 * button raises OnTappedUseItemBtn, which runs the controller's CheckClockCount; this class
 * neither spends the clock nor closes itself on that tap. The badge follows the stock while the
 * dialog is enabled.
 */
namespace Quillmere;

/// <summary>Time is up: offers more of it for a clock.</summary>
public abstract class ModeFailurePopUp : ModePopUp
{
    private readonly Badge _clocks;

    protected ModeFailurePopUp(
        Node parent,
        PopUpType type,
        TimedModeController controller,
        float clockBonus,
        Action giveUp
    )
        : base(parent, type, "time_up", Palette.Red)
    {
        AddMessage(Localizer.Text("time_up_message", clockBonus));
        DialogFrame.WithoutCloseButton().AddButton("GiveUp", "give_up", Palette.Red, giveUp);
        var useClock = DialogFrame
            .AddButton("UseClock", "", Palette.Green, OnTappedUseItemBtn.Raise)
            .WithIcon(ItemCountData.SpriteOf(HelpItemType.Clock));
        useClock.Label.Text = Localizer.Text("time_up_bonus", clockBonus);
        _clocks = Ui.Badge(useClock.Node);
        OnTappedUseItemBtn.Add(controller.CheckClockCount);
    }

    public Signal OnTappedUseItemBtn { get; } = new();

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowClocks();
        // Clocks added while the dialog is open must show on the badge at once.
        Listen(OwnedHelpItemsState.OnAdded, ShowClocks);
    }

    /// <summary>
    /// Three clocks show "3"; none shows "+".
    /// </summary>
    private void ShowClocks() =>
        _clocks.Text = Injector.OwnedHelpItems.GetItemCount(HelpItemType.Clock) is > 0 and var count ? $"{count}" : "+";
}

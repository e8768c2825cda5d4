/*
 * Builds the dialog that announces the compass: its icon, a message, a red disc for a number and
 * one button that closes it.
 */
namespace Quillmere;

public sealed class PopUpNewItemActivatedNotification : PopUp
{
    public PopUpNewItemActivatedNotification(Node parent)
        : base(parent, PopUpType.NavigatorActivatedNotification)
    {
        var frame = Frame("compass_unlocked_title", 860);
        var (compass, _) = frame.AddNotice(ItemCountData.SpriteOf(HelpItemType.Compass), "compass_unlocked_message");
        var disc = Ui.Pill(compass.Node, "Count", Palette.Red)
            .WithRim(Color.White, 7)
            .Sized(96)
            .At(Anchor.BottomRight, -10, 26);
        // The number starts blank and is not filled in here; whoever opens the dialog sets it
        // through NumText.
        NumText = Ui.Label(disc.Node, "Number", "", 58, Color.White).Fill(10);
        frame.AddButton("Ok", "thanks", Palette.Green, Close);
    }

    public Label NumText { get; }
}

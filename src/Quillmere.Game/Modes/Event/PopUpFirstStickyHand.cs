/*
 * Builds a dialog with the sticky hand's sprite, a message from a text key, and one button, which
 * closes it.
 */
namespace Quillmere;

public sealed class PopUpFirstStickyHand : PopUp
{
    public PopUpFirstStickyHand(Node parent)
        : base(parent, PopUpType.FirstStickyHand)
    {
        var frame = Frame("first_hand_title", 860).Tinted(Palette.Pink);
        frame.AddNotice(ItemCountData.SpriteOf(HelpItemType.StickyHand), "first_hand_message");
        frame.AddButton("Ok", "thanks", Palette.Green, Close);
    }
}

/*
 * Creates the managers of the magic hand, compass and magnifier, and gives each a button that
 * calls its CheckCount. Every manager gets this bar as well, so that it can ask IsAnyInUse about
 * the other two. The compass tutorial is set up last because it needs the finished compass button.
 */
namespace Quillmere;

/// <summary>The three help items of the map with their buttons over the footer.</summary>
public sealed class HelpItemBar
{
    private const float ButtonSize = 150;

    public HelpItemBar(HuntScreen hunt)
    {
        // The bar is passed on while still under construction. A manager must not read IsAnyInUse
        // in its constructor, as the properties filled later are still null.
        MagicHand = new MagichandManager(
            hunt.Logic,
            new MagicHand(hunt.Footer.Above.Child("MagicHand")),
            hunt.Controller,
            this
        );
        Compass = new CompassManager(
            hunt.Logic,
            new CompassUI(hunt.Header.Child("CompassRose")),
            hunt.Controller,
            this
        );
        Magnifier = new MagnifierManager(hunt.Logic, hunt.Controller, this);

        AddButton(HelpItemType.StickyHand, MagicHand.CheckCount);
        var compassButton = AddButton(HelpItemType.Compass, Compass.CheckCount);
        AddButton(HelpItemType.Magnifier, Magnifier.CheckCount);
        _ = new CompassTutorial(
            hunt.Logic,
            compassButton,
            Compass,
            hunt.Dialogs.Get<PopUpNewItemActivatedNotification>()
        );

        RoundButton AddButton(HelpItemType type, Action use)
        {
            var button = Ui.RoundButton(
                hunt.Footer.HelpButtons,
                type.ToString(),
                ItemCountData.SpriteOf(type),
                use,
                Palette.Sky,
                ButtonSize
            );
            // The badge component sits on the hunt's logic node, not on the button, which it may
            // hide.
            _ = new HelpItemUI(hunt.Logic, button, type);
            return button;
        }
    }

    public CompassManager Compass { get; }
    public MagnifierManager Magnifier { get; }
    public MagichandManager MagicHand { get; }
    /// <summary>
    /// One item at a time: the magic hand, for one, spends nothing while this is true.
    /// </summary>
    public bool IsAnyInUse => Compass.IsUsing || Magnifier.IsUsing || MagicHand.IsUsing;
}

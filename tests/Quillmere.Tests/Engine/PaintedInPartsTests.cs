/*
 * Drives whole games through scripted taps, waits, drags and resizes with the picture watch
 * switched on. Each test gets its game from Watched and ends it in Finish, which asks the harness
 * for its verdict on the pictures and then requires a minimum of compared frames. Without that
 * minimum, a game painted whole in every frame would pass with nothing compared.
 */
namespace Quillmere.Tests;

/// <summary>
/// Plays as the window paints, into a picture kept between frames: every frame painted in parts comes out as the frame
/// painted whole, or the watch fails and leaves the pictures behind.
/// </summary>
public sealed class PaintedInPartsTests
{
    [Theory]
    [MemberData(nameof(TutorialTests.ModesAndWindows), MemberType = typeof(TutorialTests))]
    public void The_first_tutorials_dim_every_part_painted_around_the_ring(
        string order,
        string key,
        int width,
        int height
    )
    {
        // Classic runs as a new player's first game. The other orders start from a save past the
        // first theme with their own key deleted from the prefs, and have to be opened with Play
        // below.
        var setup =
            order == OrderKey.Classic
                ? Saves.NewPlayer
                : Saves.AfterFirstTheme.With(device => device.Prefs.DeleteKey(key));
        using var game = Watched(setup with { Window = (width, height) });
        if (order != OrderKey.Classic)
            game.Play(order, slot: 0);
        game.Wait(2.5f);
        game.Tap("Overlay/Ring");
        game.Wait(1.5f);
        // Not every order shows this prompt, so it is tapped only where it is there.
        if (game.IsShown("TapToGoOn"))
            game.Tap("TapToGoOn");
        game.Wait(1);
        Finish(game);
    }

    [Fact]
    public void The_title_waiting_with_its_start_button_and_its_sky_kept()
    {
        using var game = Watched(Saves.NewPlayer.WithRemote("has_continue_button", true));
        game.Wait(3);
        Finish(game);
    }

    [Fact]
    public void A_hunt_with_its_help_items_dialogs_and_the_end_of_the_theme()
    {
        using var game = Watched(Saves.NewPlayer);
        game.Wait(2.5f);
        game.Tap("Overlay/Ring");
        game.Wait(1.5f);
        game.Tap("TapToGoOn");
        game.FindNext(4, secondsApart: 0.5f);
        // A press on the map where nothing is hidden leaves a miss marker.
        game.TapAt(new(game.Stage.Root.Width / 2 - 30, 0));
        game.FindNext();
        game.Wait(1.2f);
        game.Tap("Ok");
        game.Tap("Compass");
        game.Wait(1);
        // The number still to find is worked out here, after the finds above, so that exactly the
        // rest of the phase is played whatever was found before.
        game.FindNext(game.Level.NextPhaseCount - game.Level.HuntedCount);
        game.Wait(3);
        game.FindAll();
        game.Wait(2);
        Finish(game);

        // The first game is already checked but stays open until the method ends, so two harnesses
        // live side by side from here on.
        using var helped = Watched(
            Saves.AtTheme(3).WithItems((HelpItemType.Magnifier, 2), (HelpItemType.StickyHand, 2))
        );
        helped.Play();
        helped.Tap("StickyHand");
        helped.Wait(3);
        helped.Tap("Magnifier");
        helped.Wait(2);
        helped.Tap("Fold");
        helped.Wait(1);
        helped.Tap("Fold");
        helped.Wait(1);
        helped.Tap("Settings");
        helped.Wait(0.6f);
        helped.Tap("Close");
        helped.Wait(0.6f);
        Finish(helped);
    }

    [Fact]
    public void The_menu_with_a_dialog_a_scrolled_list_and_a_resize()
    {
        using var game = Watched(Saves.AtTheme(4));
        game.Wait(1);
        game.Tap("Theme5", "Close");
        game.Wait(0.6f);
        game.Tap("Expert");
        game.Wait(0.6f);
        var list = game.Find("ClassicExpertList/Theme4").WorldCenter;
        // Six steps spread the drag out, so the list is painted at places along the way and not
        // just at its end.
        game.Drag(list, list + new Vector2(0, 400), steps: 6);
        game.Wait(1);
        // The window goes wide and then narrow and tall, with a second of play after each size for
        // frames to be compared at it.
        game.Stage.Resize(960, 540);
        game.Wait(1);
        game.Stage.Resize(450, 1050);
        game.Wait(1);
        Finish(game);
    }

    [Fact]
    public void The_merge_board_and_its_shop_with_cash_flying()
    {
        using var game = Watched(Saves.MergeShopper(3e7, 120, 2, stage: 2, level: 14));
        game.OpenMergeBoard();
        game.CloseMergeDialogs();
        game.Wait(1);
        game.Tap("Shop");
        game.Wait(0.6f);
        game.Tap("OfferTab");
        game.WatchAd("CashAd/Buy");
        game.Wait(2);
        game.CloseMergeDialogs();
        game.Wait(1);
        // The board moves all over, so most of its frames are painted whole.
        Finish(game, atLeast: 1);
    }

    private static Harness Watched(Setup setup) => Harness.Start(setup with { WatchesPicture = true });

    private static void Finish(Harness game, int atLeast = 10)
    {
        // The pictures are checked before the count, so a tear is reported as such even when few
        // frames were compared.
        game.CheckPicture();
        Assert.True(game.ComparedFrames >= atLeast, $"Only {game.ComparedFrames} frames were painted in parts.");
    }
}

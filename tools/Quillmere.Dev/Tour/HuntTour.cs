/*
 * Walks the camera through the hunt in two games: a new player's first theme up to the next one,
 * then theme 3 with its help items and dialogs. Both steer the Harness by node names and take a
 * picture after a step, so order matters: a tap needs the screen that the steps before it left
 * open. A HarnessException in the first game ends the tour, and the second is not started.
 */
namespace Quillmere.Dev;

public sealed class HuntTour : ITour
{
    public void Run(Camera camera)
    {
        FirstTheme(camera);
        HelpItems(camera);
    }

    private static void FirstTheme(Camera camera)
    {
        using var game = camera.Start(Saves.NewPlayer);
        camera.Shoot(game, "hunt-tutorial-find", after: 2.5f);
        game.Tap("Ring");
        camera.Shoot(game, "hunt-tutorial-list", after: 1.5f);
        game.Tap("TapToGoOn");
        camera.Shoot(game, "hunt", after: 2);
        game.FindNext(4, secondsApart: 0.8f);
        camera.Shoot(game, "hunt-find", after: 0.3f);
        game.FindNext();
        camera.Shoot(game, "hunt-compass-unlocked", after: 1.2f);
        game.Tap("Ok");
        camera.Shoot(game, "hunt-compass-hint");
        game.Tap("Compass");
        camera.Shoot(game, "hunt-compass", after: 1);
        // Finds just what the phase still lacks, however many were found before: with
        // NextPhaseCount at 12 and HuntedCount at 5, seven more.
        game.FindNext(game.Level.NextPhaseCount - game.Level.HuntedCount);
        camera.Shoot(game, "hunt-area-clear", after: 0.9f);
        // Shoot waits before it takes the picture, so the times add up: this one comes about 3.1
        // seconds after the last find, the next one about 4.
        camera.Shoot(game, "hunt-clouds", after: 2.2f);
        camera.Shoot(game, "hunt-clouds-clearing", after: 0.9f);
        game.FindAll();
        camera.Shoot(game, "hunt-theme-clear", after: 1.5f);
        game.Find("Bridge");
        camera.Shoot(game, "hunt-loading", after: 0);
        game.Find(nameof(PopUpNewThemePopUp));
        camera.Shoot(game, "hunt-new-theme");
    }

    private static void HelpItems(Camera camera)
    {
        using var game = camera.Start(
            Saves.AtTheme(3).WithItems((HelpItemType.Magnifier, 2), (HelpItemType.StickyHand, 2))
        );
        game.Play();
        game.Tap("StickyHand");
        camera.Shoot(game, "hunt-magic-hand", after: 1.2f);
        game.Wait(6);
        game.Tap("Magnifier");
        camera.Shoot(game, "hunt-magnifier", after: 2);
        game.Tap("Fold");
        game.Wheel(Vector2.Zero, -20);
        camera.Shoot(game, "hunt-folded", after: 2);
        game.Tap("Settings");
        camera.Shoot(game, "hunt-settings");
        game.Tap("Close");

        var dialogs = ReferenceGameScene.Instance.PopUpManager;
        // Shown directly through Do, so that no hunt has to be lost for it.
        game.Do(() => dialogs.Get<PopUpLoseCheck>().Show());
        camera.Shoot(game, "hunt-give-up");
        game.Tap("Stay");
        game.Do(RemoteContentLoading.Instance.ViewMising);
        camera.Shoot(game, "hunt-load-failed");
        game.Tap("Reload");
        game.Do(HuntAnimation.OnPreCompleteThemeAnimationEnded.Raise);
        camera.Shoot(game, "hunt-up-next");
        game.Play(slot: 0);
        game.Do(HuntAnimation.OnChangeThemeAnimationLastEnded.Raise);
        camera.Shoot(game, "hunt-level-up");
    }
}

/*
 * Pictures consent, messages, review and cloud sign-in in four games, with failures brought about
 * by settings and by changes to the game's files. The third game depends most on its order: it
 * signs in, breaks the cloud folder, mends it and restarts with a bad file in it.
 */
namespace Quillmere.Dev;

public sealed class ServicesTour : ITour
{
    public void Run(Camera camera)
    {
        var title = Saves.AfterFirstTheme with { SkipsLoading = false };
        using (var game = camera.Start(title with { AsksConsent = true }))
            camera.Shoot(game, "services-consent");

        using (
            var game = camera.Start(
                title with
                {
                    Settings =
                        """{ "consent": { "isAvailable": false, "termsOfUse": "https://terms.example", "privacyPolicy": "https://privacy.example" } }""",
                }
            )
        )
        {
            camera.Shoot(game, "services-terms");
            game.Tap("GDPRManager/Ok");
            camera.Shoot(game, "services-consent-failed");
        }

        using (var game = camera.Start(Saves.AfterFirstTheme.WithMessages(ServiceSaves.Message(1))))
        {
            camera.Shoot(game, "services-message");
            game.Tap("PopUpMessage/Close", "Settings");
            camera.Shoot(game, "services-settings", after: 6);
            game.Tap("Rate");
            game.Wait(0.5f);
            game.Tap("Star4");
            camera.Shoot(game, "services-review");
            game.Tap("Submit", "SignIn");
            camera.Shoot(game, "services-sign-in");
            game.Tap("SignInSheet/Confirm");
            game.WaitForScene(SceneNames.Login);
            camera.Shoot(game, "services-title-after-sign-in", after: 1);
            game.WaitForScene(SceneNames.ModeSelect);
            game.Tap("Settings");
            camera.Shoot(game, "services-signed-in");
            string cloud = Path.Combine(game.DataPath, "cloud");
            // Puts an empty file where the cloud folder was, so that nothing can be written below
            // that path. The folder has to go first, as a file cannot take its name. The trophy
            // added next gives the game something to sync.
            Directory.Delete(cloud, recursive: true);
            File.WriteAllText(cloud, "");
            game.Do(() => TrophyNumView.AddTrophyNum(1));
            game.Wait(0.5f);
            camera.Shoot(game, "services-not-synced");
            game.Tap("NotSynced");
            camera.Shoot(game, "services-not-synced-why");
            game.Tap("PopUpSimple/Ok");
            // Brings the folder back; without it, writing slot.json during the restart would
            // throw.
            File.Delete(cloud);
            Directory.CreateDirectory(cloud);
            // A lone question mark is not JSON, so the slot cannot be parsed when the game starts
            // again.
            game.Restart(whileOff: () => File.WriteAllText(Path.Combine(game.DataPath, "cloud", "slot.json"), "?"));
            camera.Shoot(game, "services-sign-in-failed");
        }

        using (var game = camera.Start(Saves.AtTheme(1) with { AsksReview = true }))
        {
            game.Play();
            // Has no limit of its own: it goes on until the sheet shows or a find throws.
            while (!game.IsShown("ReviewSheet"))
                game.FindNext();
            camera.Shoot(game, "services-review-over-the-hunt", after: 0.6f);
        }
    }
}

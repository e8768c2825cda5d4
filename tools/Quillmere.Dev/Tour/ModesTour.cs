/*
 * Pictures the game modes: the timed ones, the event run, the untimed ones and last the intro. The
 * first three start from the shared Player, and Event changes the date in a copy made by its with
 * expression. Within one running game, Enter goes from one mode to the next without a way back
 * through the menu in between.
 */
namespace Quillmere.Dev;

public sealed class ModesTour : ITour
{
    /// <summary>
    /// Two clocks, because Timed taps UseClock twice, once for Challenge and once for Score.
    /// </summary>
    private static readonly Setup Player = Saves
        .AtTheme(3)
        .WithItems((HelpItemType.Clock, 2), (HelpItemType.Magnifier, 3));

    public void Run(Camera camera)
    {
        Timed(camera);
        Event(camera);
        Untimed(camera);
        using var intro = camera.Start(Saves.NewPlayer.WithRemote("enable_intro_scene", true));
        camera.Shoot(intro, "modes-intro");
    }

    private static void Timed(Camera camera)
    {
        using var game = camera.Start(Player);
        foreach (
            string order in new[] { OrderKey.Find, OrderKey.Time, OrderKey.Daily, OrderKey.Challenge, OrderKey.Score }
        )
        {
            string name = $"modes-{order.ToLowerInvariant()}";
            game.Enter(order);
            camera.Shoot(game, $"{name}-start");
            game.Tap("Start");
            game.FindNext(2, secondsApart: 0.8f);
            camera.Shoot(game, name, after: 0.2f);
            game.RunOutOfTime();
            camera.Shoot(game, $"{name}-time-up");
            // The other three stop at the time-up picture, and the next Enter leaves from there.
            // Challenge and Score go on with a clock and are played to the finish.
            if (order is not (OrderKey.Challenge or OrderKey.Score))
                continue;
            game.Tap("UseClock");
            game.FindAll();
            camera.Shoot(game, $"{name}-finish", after: 5);
        }
    }

    private static void Event(Camera camera)
    {
        using var game = camera.Start(Player with { Now = new(2030, 12, 30, 12, 0, 0, TimeSpan.Zero) });
        game.Enter(OrderKey.Event);
        game.FindNext();
        camera.Shoot(game, "modes-event", after: 1);
        game.FinishEventRun();
        camera.Shoot(game, "modes-event-arrival", after: 10);
        game.Tap("Showcase/Next");
        camera.Shoot(game, "modes-event-chest", after: 1.5f);
        // Spreads five taps into one call, which makes six on Next with the one above.
        game.Tap([.. Enumerable.Repeat("Showcase/Next", 5)]);
        camera.Shoot(game, "modes-first-magic-hand");
    }

    private static void Untimed(Camera camera)
    {
        // Deletes the two tutorial keys from the device, so that both tutorials run; the taps on
        // Overlay/Ring rely on them.
        using var game = camera.Start(
            Player.With(device =>
                Array.ForEach([TutorialManager.KEY_Couple, TutorialManager.KEY_Expart], device.Prefs.DeleteKey)
            )
        );
        game.Enter(OrderKey.Couple);
        game.Tap("Overlay/Ring");
        camera.Shoot(game, "modes-couple", after: 1.5f);
        game.Enter(OrderKey.Expert);
        game.Tap("Overlay/Ring");
        camera.Shoot(game, "modes-expert", after: 1.5f);
        game.Tap("Overlay/Ring", "Overlay/Ring", "TapToGoOn");
        game.FindAll();
        camera.Shoot(game, "modes-expert-finish", after: 6);

        game.Play();
        foreach (
            var invitation in ReferenceGameScene.Instance.PopUpManager.Node.Children.Where(node =>
                node.Get<InvitationPopUp>() is not null
            )
        )
        {
            game.Do(() => invitation.Show());
            camera.Shoot(game, $"modes-invitation-{invitation.Name}");
            // Hides it again, or the next invitation would be pictured with this one still open.
            game.Do(() => invitation.Hide());
        }
    }
}

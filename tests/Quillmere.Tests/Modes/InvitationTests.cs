/*
 * Plays the hunt up to the points where a guidance dialog or the intro leads on to another mode or
 * scene. A test starts the game from a prepared save, with remote values switching on the guidance
 * it needs, makes the finds that trigger the dialog, taps it and then reads the scene, mode or
 * level reached.
 */
namespace Quillmere.Tests;

public sealed class InvitationTests
{
    [Fact]
    public void The_first_themes_invite_to_challenges_the_event_and_the_daily_hunt_and_moving_keeps_the_finds()
    {
        using var game = Harness.Start(
            Saves
                .AfterFirstTheme.WithRemote("enable_guidance_challenge_mode", true)
                .WithRemote("enable_guidance_event_mode", true)
                .WithRemote("enable_guidance_daily_mode", true)
        );
        game.Play();
        int firstArea = game.Level.NextPhaseCount;
        // The count is read before the finds because leaving for the mode list must not lose them:
        // the next visit has to open with the same HuntedCount.
        game.FindNext(firstArea);
        game.Tap("PopUpSpecialModeMove/Move");
        Assert.Equal((SceneNames.ModeSelect, PlayMode.Special), (game.Scene, CurrentStates.Mode));

        game.Play();
        Assert.Equal(firstArea, game.Level.HuntedCount);
        game.FindAll();
        game.WaitForMap();
        game.Tap("PopUpEventModeUnlock/Later", "NextWorld");
        game.FindAll();
        game.WaitForMap();
        game.Tap("PopUpDailyGuidance/Move");
        Assert.Equal((SceneNames.ModeSelect, PlayMode.Daily), (game.Scene, CurrentStates.Mode));
    }

    [Fact]
    public void The_expert_guidance_comes_with_the_set_number_of_targets_left_and_starts_the_expert_level()
    {
        using var game = Harness.Start(
            Saves.AfterFirstTheme.WithRemote("expert_mode_guide_theme", 2).WithRemote("expert_mode_guide_hunt_count", 3)
        );
        game.Play();
        // Stops with three targets left, the value given to expert_mode_guide_hunt_count, so the
        // dialog is due exactly at this find.
        game.FindNext(game.Level.HuntableItemDatas.Length - 3);
        game.Tap("PopUpExpartGuidance/Move");
        game.WaitForMap();
        Assert.Equal(6001, game.Level.LevelID);
    }

    [Fact]
    public void The_intro_guides_through_its_twelve_targets_into_the_first_map()
    {
        using var game = Harness.Start(Saves.NewPlayer.WithRemote("enable_intro_scene", true));
        for (int left = 12; left > 0; left--)
        {
            // The spot is shown for 12, 11, 10 and 9 left; from 8 down it is hidden, but the tap
            // still goes to its position.
            Assert.Equal(($"{left}", left > 8), (game.Text("FindNum"), game.IsShown("Spot")));
            game.TapAt(game.Find("Spot").WorldCenter);
        }
        game.WaitForScene(SceneNames.Game);
    }
}

/*
 * Covers what the game does between its start and the first scene, and what it writes to its log
 * meanwhile. Each test prepares a save with remote values, starts the game through the harness and
 * reads the scene, the links or the log lines from it.
 */
using System.Text.RegularExpressions;

namespace Quillmere.Tests;

public sealed class StartupTests
{
    /// <summary>
    /// Text that is no version, such as "soon" or an empty one, must neither prompt nor keep the
    /// intro scene from being chosen.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", true)]
    [InlineData("1.0.0", false)]
    [InlineData("soon", false)]
    [InlineData("", false)]
    public void Only_a_newer_version_brings_the_update_prompt_and_no_text_stops_the_scene_choice(
        string published,
        bool prompts
    )
    {
        using var game = Harness.Start(
            Saves.NewPlayer.WithRemote("latest_version", published).WithRemote("enable_intro_scene", true)
        );
        Assert.Equal((SceneNames.Intro, prompts), (game.Scene, game.IsShown(nameof(CheckVersionCanvas))));
        if (!prompts)
            return;
        game.Tap("Update");
        Assert.EndsWith("/store/apps/details?id=com.quillmere.game", Assert.Single(game.OpenedLinks));
    }

    [Fact]
    public void The_start_button_holds_the_title_and_a_second_start_goes_to_the_menu()
    {
        using var game = Harness.Start(Saves.NewPlayer.WithRemote("has_continue_button", true));
        Assert.Equal(SceneNames.First, game.Scene);
        // The harness brings the game up again after the crash, so the tap below belongs to the
        // second start.
        game.Crash();
        game.Tap("Start");
        Assert.Equal(SceneNames.ModeSelect, game.Scene);
    }

    [Fact]
    public void The_log_is_plain_English_with_dates_in_no_culture_s_form()
    {
        // The value 9999 lies above what this entry allows, which forces an error line into the
        // log for the checks below.
        using var game = Harness.Start(Saves.AfterFirstTheme.WithRemote("decreasing_of_t1p1", 9999));
        game.Play();
        game.FindNext(count: 2, secondsApart: 1);
        Assert.Contains(
            game.LogLines,
            line =>
                Regex.IsMatch(
                    line,
                    @"^\d{4}-\d{2}-\d{2} \d{2}:\d{2}:\d{2} android\.permission\.POST_NOTIFICATIONS PermissionCallbacks_Permission(Granted|Denied)$"
                )
        );
        Assert.Contains(game.Errors, line => line.Contains("[9999] is above its greatest value"));
        // No line may hold colour markup, Japanese or Chinese characters, or a date with slashes.
        Assert.All(
            game.LogLines,
            line =>
                Assert.DoesNotMatch(
                    @"</?color|[\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}]|\d{1,2}/\d{1,2}/\d{2,4}",
                    line
                )
        );
    }
}

namespace Quillmere.Tests;

public sealed class StartupTests
{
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
        game.Crash();
        game.Tap("Start");
        Assert.Equal(SceneNames.ModeSelect, game.Scene);
    }
}

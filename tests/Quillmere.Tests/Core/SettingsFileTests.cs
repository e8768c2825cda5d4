using System.Text.Json;

namespace Quillmere.Tests;

public sealed class SettingsFileTests
{
    [Theory]
    [InlineData(
        """{ "language": "es",, "cloud": {} }""",
        @"\nline 1, column 20: ',' is an invalid start of a property name\."
    )]
    [InlineData("""{ "ads": { "colour": 1 } }""", @"\nads\.colour, line 1, column \d+: there is no such entry\.")]
    public void A_settings_file_that_cannot_be_read_is_shown_in_the_game_which_plays_on_with_the_defaults(
        string settings,
        string where
    )
    {
        using var game = Harness.Start(Saves.AfterFirstTheme with { Settings = settings, Language = "en" });
        string message = game.Text("PopUpSettingsFault/Message");
        Assert.Contains(Path.Combine(game.DataPath, "settings.json"), message);
        Assert.Matches(where, message);
        Assert.Equal(
            JsonSerializer.Serialize(new Settings(), JsonFile.Options),
            JsonSerializer.Serialize(game.Device.Settings, JsonFile.Options)
        );

        game.Tap("PopUpSettingsFault/Ok");
        game.WaitForScene(SceneNames.ModeSelect);
        Assert.Empty(game.TextProblems());
    }
}

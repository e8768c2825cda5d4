/*
 * Starts the whole game on a settings file with a fault in it and follows what the player then
 * sees. A file that cannot be parsed gives up all its entries for the defaults, while a number out
 * of range loses only its own entry. Both tests read the message in the pop-up, dismiss it and
 * check that the game still works; the second also runs a local server, because the other settings
 * must visibly remain in use.
 */
using System.Text.Json;

namespace Quillmere.Tests;

public sealed class SettingsFileTests
{
    /// <summary>
    /// The column counts from one: in the first text the second of the two commas is character 20.
    /// The second text is valid JSON, so its fault is named by the path of the unknown entry as
    /// well.
    /// </summary>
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
        Assert.StartsWith("The game plays with its usual settings, because this file could not be read:", message);
        Assert.Contains(Path.Combine(game.DataPath, "settings.json"), message);
        Assert.Matches(where, message);
        // Comparing the two as JSON covers every serialised entry at once, without asking Settings
        // for an equality of its own.
        Assert.Equal(
            JsonSerializer.Serialize(new Settings(), JsonFile.Options),
            JsonSerializer.Serialize(game.Device.Settings, JsonFile.Options)
        );

        game.Tap("PopUpSettingsFault/Ok");
        game.WaitForScene(SceneNames.ModeSelect);
        Assert.Empty(game.TextProblems());
    }

    [Theory]
    [InlineData("content.timeoutSeconds", "-1")]
    [InlineData("content.timeoutSeconds", "0")]
    [InlineData("content.timeoutSeconds", "1e30")]
    [InlineData("remoteConfig.timeoutSeconds", "-1")]
    [InlineData("remoteConfig.timeoutSeconds", "0")]
    [InlineData("remoteConfig.timeoutSeconds", "1e30")]
    [InlineData("ads.rewardedSeconds", "1e30")]
    [InlineData("store.answerSeconds", "-0.5")]
    [InlineData("cloud.signInSeconds", "-1")]
    [InlineData("analytics.largestFile", "-1")]
    public void A_number_out_of_range_is_shown_like_a_wrong_one_and_its_default_serves(string entry, string value)
    {
        byte[] map = File.ReadAllBytes(Path.Combine(Harness.AssetsFolder, "maps", "theme_02.map"));
        // One server plays both services: a request for /values gets the remote value, and any
        // other request gets the bytes of the map.
        using var server = new LoopbackServer(
            (request, stream) =>
                LoopbackServer.Send(
                    stream,
                    200,
                    request.StartsWith("GET /values ") ? """{ "default_magnifier_count": 7 }"""u8.ToArray() : map
                )
        );
        var sections = new Dictionary<string, Dictionary<string, object>>
        {
            ["content"] = new() { ["baseAddress"] = server.Address },
            ["remoteConfig"] = new() { ["address"] = $"{server.Address}/values" },
        };
        string[] path = entry.Split('.');
        // TryAdd keeps the server addresses when the entry belongs to content or remoteConfig. For
        // "ads.rewardedSeconds" it adds an empty ads section, which then receives rewardedSeconds.
        sections.TryAdd(path[0], []);
        // As a parsed element the value is written to the file as a JSON number; as a string it
        // would be quoted and fail for its type, not its range.
        sections[path[0]][path[1]] = JsonDocument.Parse(value).RootElement;

        using var game = Harness.Start(
            Saves.AfterFirstTheme with
            {
                Settings = JsonSerializer.Serialize(sections),
                Language = "en",
            }
        );
        // The file was read: only the entry out of range keeps its default.
        Assert.Matches(
            $@"^These entries of the file are outside what the game can use, so they keep their usual values:\n.+\n{entry.Replace(".", @"\.")}: .+ is not between .+ and .+; .+ is used\.",
            game.Text("PopUpSettingsFault/Message")
        );
        game.Tap("PopUpSettingsFault/Ok");
        JsonElement At(Settings settings) =>
            JsonSerializer.SerializeToElement(settings, JsonFile.Options).GetProperty(path[0]).GetProperty(path[1]);
        Assert.Equal(At(new Settings()).GetRawText(), At(game.Device.Settings).GetRawText());

        // The waits that the defaults give are the ones that serve: the values arrive and the map is shown.
        game.WaitInRealTime(() => RemoteConfigFetch.IsAlreadyFetched);
        // The 7 can only come from the local server, so the address beside the faulty entry was
        // used.
        Assert.Equal(7, Injector.DefaultMagnifierCount.AppliedValue);
        game.Do(() => Scenes.Load(SceneNames.Game));
        game.WaitInRealTime(() => CurrentStates.ThemeObject is not null);
        Assert.All(game.Errors, error => Assert.Contains(entry, error));
    }
}

/*
 * Plays the game against a loopback server that hands out one real map, and checks what then shows
 * on screen, in the cache folder and in the log. Enter points the settings at the server and loads
 * the game scene, which sets off the download. The tests wait in real time, because the bytes
 * travel over a real connection, until a theme object or the failure dialog appears. A restart
 * followed by a second load tells a cached map from one fetched again. The last test needs no game
 * and asks the delivery and address classes directly.
 */
namespace Quillmere.Tests;

public sealed class ContentDeliveryTests
{
    private const string Credential = "c2IswdZ8UHZrNJKdvfKfPQijUn2xSFYpCK06XOJ7pgM=";
    private static readonly byte[] Map = File.ReadAllBytes(Path.Combine(Harness.AssetsFolder, "maps", "theme_02.map"));

    [Fact]
    public void A_map_is_downloaded_with_the_credential_and_progress_and_then_comes_from_the_cache()
    {
        // Holds back the second half of the map until the test has seen the percentage, so that
        // the download cannot finish first.
        var rest = new TaskCompletionSource();
        using var server = new LoopbackServer(
            async (request, stream) =>
            {
                bool isAllowed =
                    request.Contains($"Authorization: Basic {Credential}")
                    && request.StartsWith("GET /production/latest/theme_02.map ");
                // The extra byte makes up for integer division: of 1001 bytes, 500 would be
                // 49.95%, while 501 are just over 50%. The write below goes on from the same
                // offset.
                await LoopbackServer.Send(stream, isAllowed ? 200 : 401, Map, cutAt: Map.Length / 2 + 1);
                await rest.Task;
                await stream.WriteAsync(Map.AsMemory(Map.Length / 2 + 1));
            }
        );
        using var game = Enter(server);
        game.WaitInRealTime(() => game.IsShown("Percent") && game.Text("Percent") == "50%");
        rest.SetResult();
        game.WaitInRealTime(() => CurrentStates.ThemeObject is not null);

        game.Restart();
        game.Do(() => Scenes.Load(SceneNames.Game));
        game.WaitInRealTime(() => CurrentStates.ThemeObject is not null);
        // One request for two loads: the load after the restart was served from the cache.
        Assert.Single(server.Requests);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(Credential));
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("cut off")]
    [InlineData("damaged")]
    public void A_bad_download_opens_the_dialog_caches_nothing_and_can_be_tried_again(string trouble)
    {
        // Only the first request meets the trouble; later ones get the whole map, so that Reload
        // can succeed.
        int requests = 0;
        using var server = new LoopbackServer(
            (_, stream) =>
                requests++ > 0 ? LoopbackServer.Send(stream, 200, Map)
                : trouble == "damaged" ? LoopbackServer.Send(stream, 200, [.. Map[..^1], (byte)~Map[^1]])
                : LoopbackServer.Send(stream, trouble == "refused" ? 403 : 200, Map, cutAt: 1000)
        );
        using var game = Enter(server);
        game.WaitInRealTime(() => game.IsShown(nameof(PopupFailedLoad)));
        // Looks for the folder and not for the map alone, so a partial file left in it fails the
        // test too.
        Assert.False(Directory.Exists(Path.Combine(game.DataPath, "maps")));
        game.Tap("Reload");
        game.WaitInRealTime(() => CurrentStates.ThemeObject is not null);
    }

    [Theory]
    [InlineData("a file larger than a file can be read")]
    [InlineData("a link to such a file")]
    public void A_cached_map_replaced_by_something_else_is_downloaded_again_and_replaced(string planted)
    {
        using var elsewhere = new TempFolder();
        using var server = new LoopbackServer((_, stream) => LoopbackServer.Send(stream, 200, Map));
        using var game = Enter(server);
        game.WaitInRealTime(() => CurrentStates.ThemeObject is not null);
        string cached = Path.Combine(game.DataPath, "maps", "theme_02.map");
        // For a link, the huge file lies in another folder and the cached path points to it;
        // otherwise both paths are the same, which the comparisons below rely on.
        string huge = planted.Contains("link") ? elsewhere["huge"] : cached;

        game.Restart(() =>
        {
            // The path must be free first, since a symbolic link cannot be created over an
            // existing file.
            File.Delete(cached);
            // Sparse, so that it takes no room.
            using (var file = File.Create(huge))
                file.SetLength(3L << 30);
            if (huge != cached)
                File.CreateSymbolicLink(cached, huge);
        });
        game.Do(() => Scenes.Load(SceneNames.Game));
        game.WaitInRealTime(() => CurrentStates.ThemeObject is not null);
        Assert.Equal(2, server.Requests.Count);
        Assert.Null(new FileInfo(cached).LinkTarget);
        Assert.Equal(Map, File.ReadAllBytes(cached));
        // The link is replaced, not written through.
        if (huge != cached)
            Assert.Equal(3L << 30, new FileInfo(huge).Length);
    }

    [Fact]
    public async Task An_address_cannot_leave_the_cache_and_the_credential_stays_off_open_lines()
    {
        using var folder = new TempFolder();
        var delivery = new ContentDelivery(new(), folder["shipped"], folder["cache"]);
        // The file lies beside both folders, so "../secret" names something that exists from
        // either of them, and null cannot just mean that nothing was found.
        File.WriteAllText(folder["secret"], "secret");
        foreach (string address in new[] { "../secret", folder["secret"], "..", "a\\..\\b" })
            Assert.Null(await delivery.Load(address, "").Content);
        Assert.Equal(
            [true, true, false],
            new[] { "https://maps.example", "http://localhost:81", "http://maps.example" }.Select(address =>
                WebAddress.IsPrivate(new(address))
            )
        );
    }

    private static Harness Enter(LoopbackServer server)
    {
        // With two dollar signs only doubled braces are filled in here; {environment} and {badge}
        // reach the settings as they stand, and the game fills them in.
        string settings =
            $$"""{ "content": { "baseAddress": "{{server.Address}}/{environment}/{badge}", "credential": "{{Credential}}" } }""";
        var game = Harness.Start(Saves.AfterFirstTheme with { Settings = settings });
        game.Do(() => Scenes.Load(SceneNames.Game));
        return game;
    }
}

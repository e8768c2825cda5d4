/*
 * Checks how tuning values from outside reach the game, and what happens when they are bad or do
 * not come. The server tests point the game at a LoopbackServer through Start, while others put
 * the values in a file or straight into the save. They wait in real time until the fetch is done
 * or an error is logged, then compare applied values with defaults. The last two tests start no
 * fetch of their own: they check the parsing of pairs and the rules for the defaults in the
 * content.
 */
using System.Text;

namespace Quillmere.Tests;

public sealed class RemoteConfigTests
{
    private static int Magnifiers => Injector.DefaultMagnifierCount.AppliedValue;

    [Fact]
    public void Fetched_values_apply_one_by_one_and_a_bad_one_leaves_its_default()
    {
        // Mixes values that can be used with ones that cannot. 7.9 is cut to 7, the text "12.5" is
        // read as a number, and the list "1;x,,3" keeps 1 and 3 without its bad entries. The
        // unknown key must not cause an error.
        const string Values = """
            { "default_magnifier_count": 7.9, "decreasing_of_t1p1": 9999, "enable_tap_se": "perhaps", "default_merge_coin": "12.5",
              "event_reward_time": "1;x,,3", "season_event_reward_time": "1,2,3", "unknown": {} }
            """;
        using var server = new LoopbackServer(
            (_, stream) => LoopbackServer.Send(stream, 200, Encoding.UTF8.GetBytes(Values))
        );
        using var game = Start(server.Address, timeoutSeconds: 20);
        game.WaitInRealTime(() => RemoteConfigFetch.IsAlreadyFetched);
        Assert.Equal((7, 12.5), (Magnifiers, RemoteValues.Double("default_merge_coin").AppliedValue));
        Assert.Equal([1, 3], RemoteValues.IntList("event_reward_time").AppliedValue);
        // In alphabetical order, because the logged errors are sorted before they are compared
        // with it.
        string[] refused = ["decreasing_of_t1p1", "enable_tap_se", "season_event_reward_time"];
        Assert.All(
            RemoteValues.MainSet.Where(value => refused.Contains(value.Key)),
            value => Assert.Equal(value.GetDefaultValueStrAnd(), value.GetAppliedValueStr())
        );
        // Only the first line of each error is compared. The list must match exactly, so an error
        // for any other key fails the test too.
        Assert.Equal(
            refused.Select(key => $"RCValue Error [{key}]"),
            game.Errors.Select(error => error.Split('\n')[0]).Order()
        );
    }

    [Theory]
    [InlineData("refusal")]
    [InlineData("no server")]
    [InlineData("hang")]
    [InlineData("garbage")]
    public void A_failed_fetch_names_its_source_and_leaves_the_defaults_and_the_game_running(string trouble)
    {
        // "hang" never answers, so only the timeout ends it. "garbage" is a 200 whose JSON breaks
        // off and ends in 0xFF, a byte that UTF-8 never uses; "refusal" sends the same body with a
        // 403.
        using var server = new LoopbackServer(
            (_, stream) =>
                trouble == "hang"
                    ? Task.Delay(Timeout.Infinite)
                    : LoopbackServer.Send(
                        stream,
                        trouble == "refusal" ? 403 : 200,
                        [.. "{ \"default_magnifier_count\": 1,"u8, 0xFF]
                    )
        );
        // Frees the port before the game asks, so the connection is refused. The using disposes
        // the server again at the end, so Dispose must bear a second call.
        if (trouble == "no server")
            server.Dispose();
        using var game = Start(server.Address, timeoutSeconds: 0.5);
        game.WaitInRealTime(() => game.Errors.Any());
        // Single also demands that one failed fetch logs one error, not one for each value.
        Assert.StartsWith(server.Address, Assert.Single(game.Errors));
        Assert.Equal(
            (false, Injector.DefaultMagnifierCount.DefaultValue, SceneNames.ModeSelect),
            (RemoteConfigFetch.IsAlreadyFetched, Magnifiers, game.Scene)
        );
    }

    /// <summary>
    /// Two schemes that are not the web's, and an address that cannot be parsed because its IPv6
    /// bracket is never closed.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("ftp://values.example/values")]
    [InlineData("http://[::1")]
    public void A_redirect_away_from_the_web_fails_like_any_failed_fetch(string location)
    {
        using var server = new LoopbackServer(
            (_, stream) =>
                stream
                    .WriteAsync(
                        Encoding.ASCII.GetBytes(
                            $"HTTP/1.1 302 Found\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"
                        )
                    )
                    .AsTask()
        );
        using var game = Start(server.Address, timeoutSeconds: 5);
        game.WaitInRealTime(() => game.Errors.Any());
        Assert.StartsWith(server.Address, Assert.Single(game.Errors));
        // The failure must be told as a plain message, without an exception's name or stack trace
        // in the log.
        Assert.DoesNotContain(game.LogLines, line => line.Contains("Exception"));
        Assert.Equal((false, SceneNames.ModeSelect), (RemoteConfigFetch.IsAlreadyFetched, game.Scene));
    }

    [Fact]
    public void A_redirect_to_another_web_address_is_followed()
    {
        // The space after the path makes the match exact. The first request is sent on to a
        // relative address, and any other path gets the values.
        using var server = new LoopbackServer(
            (request, stream) =>
                request.StartsWith("GET /values ")
                    ? stream
                        .WriteAsync(
                            "HTTP/1.1 301 Moved\r\nLocation: /moved\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"u8.ToArray()
                        )
                        .AsTask()
                    : LoopbackServer.Send(stream, 200, """{ "default_magnifier_count": 7 }"""u8.ToArray())
        );
        using var game = Start(server.Address, timeoutSeconds: 5);
        game.WaitInRealTime(() => RemoteConfigFetch.IsAlreadyFetched);
        Assert.Equal(7, Magnifiers);
        // The server records a request before it answers, so the followed one is surely in the
        // queue by now.
        Assert.StartsWith("GET /moved ", server.Requests.Last());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_file_of_values_is_read_up_to_the_size_of_an_answer_from_a_server(int beyond, bool isApplied)
    {
        const int LargestAnswer = 1 << 20;
        const string Values = """{ "default_magnifier_count": 7, "pad": "" }""";
        // Three characters from the end is between the quotes of "pad", so the JSON stays valid.
        // The text is ASCII, one byte a character: the file has 1,048,576 bytes when beyond is 0,
        // which is still read, and 1,048,577 when it is 1, which is refused whole.
        string padded = Values.Insert(Values.Length - 3, new string('x', LargestAnswer - Values.Length + beyond));
        using var game = Harness.Start(
            Saves.AfterFirstTheme.With(device => File.WriteAllText(device.Folder.PathOf("remote-config.json"), padded))
        );
        // A refused file never sets IsAlreadyFetched, so the wait must also end on an error.
        game.WaitInRealTime(() => RemoteConfigFetch.IsAlreadyFetched || game.Errors.Any());
        Assert.Equal(
            (isApplied, isApplied ? 7 : Injector.DefaultMagnifierCount.DefaultValue),
            (RemoteConfigFetch.IsAlreadyFetched, Magnifiers)
        );
        Assert.Equal(isApplied ? 0 : 1, game.Errors.Count(error => error.Contains("remote-config.json")));
    }

    [Fact]
    public void A_refused_value_is_logged_shortened()
    {
        // Neither a yes or no nor a number that fits an int, so both keys below refuse it, and
        // each error would carry 100,000 digits if it were not shortened.
        string huge = new('7', 100_000);
        using var game = Harness.Start(
            Saves.AfterFirstTheme.WithRemote("enable_tap_se", huge).WithRemote("default_magnifier_count", huge)
        );
        game.WaitInRealTime(() => RemoteConfigFetch.IsAlreadyFetched);
        Assert.Equal(2, game.Errors.Count(error => error.StartsWith("RCValue Error")));
        Assert.All(game.LogLines, line => Assert.InRange(line.Length, 0, 1000));
    }

    /// <summary>
    /// Both comma and semicolon part the items. "5:b:c" has one part too many and "x:y" has no
    /// number, while "7:" stays with an empty text.
    /// </summary>
    [Fact]
    public void A_pair_list_keeps_only_items_of_a_number_and_a_text() =>
        Assert.Equal([new(3, "a"), new(7, "")], QM.RCValueIntStringPairList.Parse("3:a,5:b:c,x:y;7:"));

    [Fact]
    public void The_content_check_names_each_default_that_its_own_bounds_would_clamp()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        Assert.Empty(new Dev.RemoteValueRules().Check());

        const string File = "content/remote/core.json";
        // Works on a copy, so the loaded declarations stay as they are. "on_its_limits" equals
        // both its bounds and must not be reported: the bounds are inclusive. Of "1,40,2" only the
        // 40 is named.
        Dictionary<string, RCDeclaration> values = new(Content.Load<Dictionary<string, RCDeclaration>>("remote/core"))
        {
            ["default_merge_cash"] = new()
            {
                Int = 5_000_000,
                Min = 0,
                Max = 1_000_000,
            },
            ["on_its_limits"] = new()
            {
                Float = 1,
                Min = 1,
                Max = 1,
            },
            ["too_low"] = new() { Double = -0.5, Min = 0 },
            ["an_item_too_high"] = new() { IntList = "1,40,2", Max = 30 },
            ["too_short"] = new() { IntList = "1,2", MinCount = 3 },
        };
        Assert.Equal(
            [
                $"{File}: the default of default_merge_cash [5000000] is above its greatest value 1000000.",
                $"{File}: the default of too_low [-0.5] is below its least value 0.",
                $"{File}: the default of an_item_too_high [40] is above its greatest value 30.",
                $"{File}: the default of too_short [2 entries] has fewer than its least count 3.",
            ],
            Dev.RemoteValueRules.Check(File, values)
        );
    }

    /// <summary>
    /// The invariant culture writes 0.5 with a point; a decimal comma would break the JSON. In the
    /// $$ string single braces are plain JSON and double ones hold values.
    /// </summary>
    private static Harness Start(string address, double timeoutSeconds) =>
        Harness.Start(
            Saves.AfterFirstTheme with
            {
                Settings = FormattableString.Invariant(
                    $$"""{ "remoteConfig": { "address": "{{address}}/values", "timeoutSeconds": {{timeoutSeconds}} } }"""
                ),
            }
        );
}

using System.Text;

namespace Quillmere.Tests;

public sealed class RemoteConfigTests
{
    private static int Magnifiers => Injector.DefaultMagnifierCount.AppliedValue;

    [Fact]
    public void Fetched_values_apply_one_by_one_and_a_bad_one_leaves_its_default()
    {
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
        string[] refused = ["decreasing_of_t1p1", "enable_tap_se", "season_event_reward_time"];
        Assert.All(
            RemoteValues.MainSet.Where(value => refused.Contains(value.Key)),
            value => Assert.Equal(value.GetDefaultValueStrAnd(), value.GetAppliedValueStr())
        );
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
        if (trouble == "no server")
            server.Dispose();
        using var game = Start(server.Address, timeoutSeconds: 0.5);
        game.WaitInRealTime(() => game.Errors.Any());
        Assert.StartsWith(server.Address, Assert.Single(game.Errors));
        Assert.Equal(
            (false, Injector.DefaultMagnifierCount.DefaultValue, SceneNames.ModeSelect),
            (RemoteConfigFetch.IsAlreadyFetched, Magnifiers, game.Scene)
        );
    }

    [Fact]
    public void A_pair_list_keeps_only_items_of_a_number_and_a_text() =>
        Assert.Equal([new(3, "a"), new(7, "")], QM.RCValueIntStringPairList.Parse("3:a,5:b:c,x:y;7:"));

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

/*
 * Checks the rules that the player's data follows: when models are saved, how the wallet and the
 * cloud entries answer, how numbers and values become text, which language is chosen and how old
 * saves are brought up to date. Tests that need a running game start a Harness from a prepared
 * save first, then read the result through static entry points such as Models, Injector and
 * Localizer. The tests of text forms call the converters directly and need no game.
 */
namespace Quillmere.Tests;

public sealed class PlayerDataTests
{
    /// <summary>
    /// Asks Models at each use, so that a check after a restart or crash does not read a wallet
    /// held from before it.
    /// </summary>
    private static ModelWallet Wallet => Models.GetModel<ModelWallet>();

    [Theory]
    [InlineData("quit at once", 5)]
    [InlineData("pause with the clock set back", 5)]
    [InlineData("pause at once", 0)]
    public void Models_are_saved_at_most_once_a_second_but_always_at_the_quit_and_after_the_clock_went_back(
        string then,
        int kept
    )
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        // This save starts the second in which another is refused. The 5 coins added next
        // therefore reach the disk only by the quit, or by a pause that finds the clock a day
        // behind; a pause with no time passed writes nothing, and the crash then loses them.
        game.Do(Models.Instance.SaveNow);
        Wallet.Add(CurrencyKind.Coin, 5);
        if (then == "quit at once")
            game.Restart();
        else
        {
            game.Clock.Advance(TimeSpan.FromDays(then == "pause at once" ? 0 : -1));
            game.Minimise();
            game.Crash();
        }
        Assert.Equal(kept, Wallet.GetCount(CurrencyKind.Coin));
    }

    [Fact]
    public void A_wallet_spends_only_what_it_has_and_nothing_while_locked()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        List<string> heard = [];
        Wallet.OnValueChanged.Add((_, old, now) => heard.Add($"{old}>{now}"));
        Wallet.OnUseFailure.Add((_, amount) => heard.Add($"no {amount}"));
        Wallet.Add(CurrencyKind.Coin, 10);
        // A negative amount is ignored without an event, so the balance stays 10 and the first
        // entry heard is 0>10.
        Wallet.Add(CurrencyKind.Coin, -3);
        // With 10 coins, 11 is too many and -1 is not an amount, and both raise the failure event;
        // 10 empties the wallet.
        Assert.Equal(
            [false, false, true],
            new[] { 11, -1, 10 }.Select(amount => Wallet.TryUse(CurrencyKind.Coin, amount))
        );
        Wallet.Lock(CurrencyKind.Coin);
        // A locked currency refuses even an amount of 0, and does so silently: no fifth entry is
        // heard.
        Assert.False(Wallet.TryUse(CurrencyKind.Coin, 0));
        Assert.Equal(["0>10", "no 11", "no -1", "10>0"], heard);
        Assert.Equal(10, Wallet.GetUsedCount(CurrencyKind.Coin));
    }

    /// <summary>
    /// The suffix is chosen before rounding, so 999,950 becomes 1000.0K and not 1.0M. Past the last
    /// suffix the exponent goes in steps of three, which turns the largest double into 179.8e+306.
    /// Negative numbers are written out in full.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(999.5, "1000")]
    [InlineData(1000, "1.0K")]
    [InlineData(1250, "1.3K")]
    [InlineData(999_950, "1000.0K")]
    [InlineData(1_234_567, "1.2M")]
    [InlineData(1e33, "1.0Dc")]
    [InlineData(1e39, "1.0Dd")]
    [InlineData(1e42, "1.0Td")]
    [InlineData(1e45, "1.0e+45")]
    [InlineData(2e45, "2.0e+45")]
    [InlineData(1e60, "1.0e+60")]
    [InlineData(double.MaxValue, "179.8e+306")]
    [InlineData(-2_500_000, "-2500000")]
    [InlineData(-12345, "-12345")]
    [InlineData(double.NaN, "Infinity")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    public void Big_numbers_are_short(double value, string text) =>
        Assert.Equal(text, WalletView.GetString(value).Replace(',', '.'));

    [Fact]
    public void Text_forms_are_exact_and_tolerant_where_they_should_be()
    {
        Assert.Equal(
            """{"1":true,"Compass":[2.5,null],"a":"\u00e9\"\n"}""",
            TRParse.Serialize(
                new Dictionary<object, object>
                {
                    [1] = true,
                    [HelpItemType.Compass] = new object?[] { 2.5, null },
                    ["a"] = "é\"\n",
                }
            )
        );
        // Text that is not an object gives an empty dictionary, but a key that does not convert to
        // the key type throws.
        Assert.Empty(TRParse.DeserializeDic<int, int>("[1,2]"));
        Assert.Throws<FormatException>(() => TRParse.DeserializeDic<int, int>("""{"x":1}"""));
        // In arrays a part that does not parse becomes false or 0 and keeps its place, so the
        // later parts do not shift.
        Assert.Equal([true, false, false], TRParse.DeserializeArrayBool("True,false,x"));
        Assert.Equal([3, 0, 5], TRParse.DeserializeArrayInt("3,,5"));
        Assert.Equal([1, 0], TRParse.ParseDicList("""[{"a":1},7]""").Select(entry => entry.Count));
        // Only the first line of the text comes back from the round trip.
        Assert.Equal(
            "first",
            AESCryption.Decrypt(
                AESCryption.Encrypt("first\nsecond", "0123456789abcdef", "fedcba9876543210"),
                "0123456789abcdef",
                "fedcba9876543210"
            )
        );
    }

    [Fact]
    public void Cloud_entries_are_gated_and_keep_quotes_and_absent_values()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        var data = CloudData.Instance;
        // Until IsAllLoading is set, a save is dropped and a load gives false even though the
        // caller's default is true.
        data.SaveCloud("dropped", 1);
        Assert.False(data.KeyExistsCloud<int>("dropped"));
        Assert.False(data.LoadCloud("flag", true));

        data.IsAllLoading = true;
        data.SaveCloud("text", "a \" and a \\\"");
        data.SaveCloud("record", new[] { 1, 2 });
        Assert.Equal("a \" and a \\\"", data.LoadCloud("text", ""));
        Assert.Equal([1, 2], data.LoadCloud<int[]>("record", []));
        data.DeleteKeyCloud<string>("text");
        Assert.False(data.KeyExistsCloud<string>("text"));
    }

    [Theory]
    [InlineData("ko-KR", "설정")]
    [InlineData("es-MX", "Ajustes")]
    [InlineData("fr-FR", "Settings")]
    public void The_language_follows_the_system_and_the_L_key_leaves_it_alone(string system, string settings)
    {
        using var game = Harness.Start(Saves.AfterFirstTheme with { Language = system });
        // The key goes through the real input and one frame, so a shortcut bound to it would
        // change the language or the screen.
        game.Stage.Input.Key('l', down: true);
        game.Frame();
        Assert.Equal(settings, Localizer.Text("settings"));
        Assert.Equal(SceneNames.ModeSelect, Models.GetModel<ModelScreenSequence>().GetCurrentScreen());
    }

    [Theory]
    [InlineData("ES", "en", "Ajustes", false)]
    [InlineData("es-ES", "en", "Ajustes", false)]
    [InlineData("ko_KR", "en", "설정", false)]
    [InlineData(" en ", "es-MX", "Settings", false)]
    [InlineData("Klingon", "es-MX", "Ajustes", true)]
    public void The_language_setting_takes_a_tag_in_any_case_or_region_and_logs_one_it_does_not_know(
        string setting,
        string system,
        string settings,
        bool logged
    )
    {
        using var game = Harness.Start(
            Saves.AfterFirstTheme with
            {
                Language = system,
                Settings = $$"""{ "language": "{{setting}}" }""",
            }
        );
        Assert.Equal(settings, Localizer.Text("settings"));
        // An unknown tag falls back to the system's language and must be logged; a known one must
        // not be.
        Assert.Equal(logged, game.LogLines.Any(line => line.Contains($"\"{setting}\" is not known")));
    }

    /// <summary>
    /// The older the save's version, the more retired levels go: 0.6.2 loses three of the four,
    /// 0.6.6 only 6004 and 0.6.7 none.
    /// </summary>
    [Theory]
    [InlineData("0.6.2", new[] { 6001 })]
    [InlineData("0.6.6", new[] { 6001, 6002, 7011 })]
    [InlineData("0.6.7", new[] { 6001, 6002, 6004, 7011 })]
    public void Old_saves_lose_their_retired_levels_and_get_their_missing_unlocks(string version, int[] kept)
    {
        int[] retired = [6001, 6002, 6004, 7011];
        using var game = Harness.Start(
            Saves
                .AtTheme(1)
                .WithSaved("VERSION_SAVE", version)
                .WithSaved("LEVEL_DATA", retired.Append(1).ToDictionary(id => id, _ => 1))
        );
        var levels = Injector.LevelOrderSettingsList;
        Assert.Equal(kept, retired.Where(id => levels.GetLevel(id) >= 0));
        // The save held neither 2, 1001 nor 4001, yet they now read 0, which is unlocked; 3 stays
        // at -1, which is absent.
        Assert.Equal([0, 0, 0, -1], new[] { 2, 1001, 4001, 3 }.Select(levels.GetLevel));
    }
}

/*
 * Starts games whose remote values sit at the greatest or least number of their type, and walks
 * them through the merge board, the hunt and the menus. Edges builds the values for one sign, and
 * both tours hand them to the harness with the save. Look is called at the stops to catch numbers
 * that have wrapped. A tour ends by checking the scene, which shows that the game got that far.
 */
using System.Collections.Immutable;
using System.Text.RegularExpressions;

namespace Quillmere.Tests;

/// <summary>Every tuning value at the edge of its type: none may throw or wrap, whatever it feeds.</summary>
public sealed partial class TuningEdgeTests
{
    /// <summary>Values that only say from when on something shows. At their greatest they hide what the tour visits.</summary>
    private static readonly string[] Thresholds =
    [
        "merge_show_hunt",
        "merge_show_pop_lv",
        "merge_offline_bonus_show_lv",
        "merge_interstitial_level",
        "season_pass_show_lv",
        "mission_show_theme",
        "album_show_theme",
        "chest_show_theme",
        "home_show_theme",
        "shop_show_theme",
        "expert_mode_notice_theme",
        "guidance_daily_show_theme",
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void On_the_merge_board(int sign)
    {
        using var game = Harness.Start(
            Saves.MergeShopper(coins: 1e6, cash: 500, tickets: 3) with
            {
                Remote = Edges(sign),
            }
        );
        game.OpenMergeBoard();
        Look(game);
        game.CloseMergeDialogs();
        int moves = 0;
        // The condition counts its own calls and turns true on the 41st, so the merging ends after
        // a fixed number of checks, whatever the board holds.
        game.MergeUntil(() => moves++ == 40);
        for (int pops = 0; pops < 5; pops++)
        {
            // A pop may open a dialog over the button, so the way is cleared before each tap.
            game.CloseMergeDialogs();
            game.Tap("PopButton");
            game.Wait(0.3f);
        }
        // Houses earn while the player is away.
        foreach (var at in new GridPos[] { new(3, 4), new(4, 4) })
            game.Put(
                at,
                new() { Kind = ModelMergeGame.Instance.GetLvSetting().PopKinds[0], Lv = MergeGameStageObjectData.MaxLv }
            );
        game.Tap("Shop", "OfferTab");
        Look(game);
        game.Tap("ExpertTab");
        Look(game);
        game.CloseMergeDialogs();

        // The time away makes the game work out what the two houses of the highest level earned,
        // with the edge values in force.
        game.Restart(() => game.Clock.Advance(TimeSpan.FromMinutes(20)));
        game.OpenMergeBoard();
        Look(game);
        game.CloseMergeDialogs();
        Assert.Equal(SceneNames.Merge, game.Scene);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void In_the_hunt_and_its_menus(int sign)
    {
        using var game = Harness.Start(
            Saves.AtTheme(5).WithSeason().WithEventSince(Saves.NewPlayer.Now.UtcDateTime) with
            {
                Remote = Edges(sign),
            }
        );
        game.Play();
        game.FindNext(5);
        Look(game);
        game.Do(() => Scenes.Load(SceneNames.ModeSelect));
        game.Wait(1);
        game.CloseMergeDialogs();
        // Whether the button is there can depend on the values, so the stop is skipped when it is
        // missing.
        if (game.IsShown("SeasonPass"))
        {
            game.Tap("SeasonPass");
            Look(game);
            game.CloseMergeDialogs();
        }
        foreach (string tab in new[] { "Footer/Store", "Footer/Event" })
        {
            game.Tap(tab);
            Look(game);
        }
        game.Tap("EventNormal/Play");
        game.WaitForMap();
        game.Wait(2);
        Look(game);
        Assert.Equal(SceneNames.Game, game.Scene);
    }

    /// <summary>No count on screen has wrapped below zero, and no wallet has.</summary>
    private static void Look(Harness game)
    {
        // Gives the screen time to show its new texts before they are read.
        game.Wait(1);
        Assert.DoesNotContain(Stage.FindAll<Label>(), label => Negative().IsMatch(label.Text));
        Assert.True(MergePurse.Coins >= 0 && MergePurse.Cash >= 0 && MergePurse.Tickets >= 0);
    }

    /// <summary>
    /// A minus before a digit counts only at the start or after a character that is not part of a
    /// word: "-5" and "x -5" match, "10-20" does not.
    /// </summary>
    [GeneratedRegex(@"(^|[^\w])-\d")]
    private static partial Regex Negative();

    /// <summary>
    /// Starts from the undisturbed setup and overwrites it key by key, so an edge wins over a value
    /// already there.
    /// </summary>
    private static ImmutableDictionary<string, object> Edges(int sign)
    {
        int whole = sign > 0 ? int.MaxValue : int.MinValue;
        // The builder is a changeable copy; Undisturbed itself stays as it is.
        var edges = Setup.Undisturbed.ToBuilder();
        // The declarations are read by a game.
        using var declarations = Harness.Start(Saves.NewPlayer);
        foreach (
            var value in RemoteValues.MainSet.Concat(RemoteValues.MergeSet).Where(v => !Thresholds.Contains(v.Key))
        )
        {
            // A list keeps as many entries as its default, so that its length gives no reason to
            // refuse it. Float edges are widened to double, which holds them exactly. Kinds
            // without a numeric edge give null and are left alone.
            object? edge = value switch
            {
                QM.RCValueInt => whole,
                QM.RCValueFloat => sign * (double)float.MaxValue,
                RCValueDouble => sign * double.MaxValue,
                QM.RCValueIntList list => string.Join(',', list.DefaultValue.Select(_ => whole)),
                QM.RCValueIntStringPairList => $"{whole}:A",
                _ => null,
            };
            if (edge is not null)
                edges[value.Key] = edge;
        }
        // Numbers inside structured texts are out of the switch's reach, so these four are written
        // by hand. With sign -1 the version reads "-2147483648.-2147483648.-2147483648".
        edges["merge_box_pattern"] = $$"""[{"Level":999,"Percent":"{{whole}},{{whole}},{{whole}},{{whole}}"}]""";
        edges["free_appeal"] = $"HuntNum:{whole}:BOOSTER_PACK_30:{whole}:edge";
        edges["latest_version"] = $"{whole}.{whole}.{whole}";
        edges["in_app_messaging"] =
            $$"""[{"id":"edge","startDate":"2030-01-01","endDate":"2031-01-01","viewSpanDayCount":{{whole}},"title":"t","body":"b","cta":"","buttonText":"ok"}]""";
        return edges.ToImmutable();
    }
}

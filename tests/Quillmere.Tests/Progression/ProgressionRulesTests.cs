/*
 * Runs the progression checker on the game's own content, where it must report nothing, and then
 * on small made-up catalogues, album steps, exchange prices and pass steps that break its rules on
 * purpose. The breaches found there are joined into one text and a fragment of each expected
 * message is looked up in it, so neither their order nor further breaches matter.
 */
using Quillmere.Dev;

namespace Quillmere.Tests;

public sealed class ProgressionRulesTests
{
    [Fact]
    public void The_content_keeps_the_rules_and_each_breach_is_named()
    {
        using var game = Harness.Start(Saves.AtTheme(2));
        Assert.Empty(new ProgressionRules().Check());

        // The list a|b exists, but nothing is called gone or nobody, so the order and the parent
        // both point nowhere.
        MissionCatalog unresolved = new(["gone"], [new("a|b") { Parent = "nobody", Others = [new("a|b", 0)] }]);
        MissionCatalog unplayable = new(
            ["type", "set"],
            [
                new("type")
                {
                    Type = MissionType.HuntKindNum,
                    Name = "no_such_text",
                    Missions = [new(1, 0, Kind: 7)],
                },
                new("set")
                {
                    Type = MissionType.HuntMultiKind,
                    Rows = [new(0, "owl", Category: ItemKind.Tool)],
                    Missions = [new(999, 1)],
                },
            ]
        );
        // The line breaks keep a fragment from matching across the end of one breach and the start
        // of the next.
        string breaches = string.Join(
            '\n',
            [
                .. ProgressionRules.CheckMissions(unresolved, []),
                .. ProgressionRules.CheckMissions(unplayable, []),
                .. ProgressionRules.CheckAlbum([new(10, 5), new(10, 5)]),
                .. ProgressionRules.CheckExchange(new() { [HelpItemType.Clock] = [400, 200] }),
                .. ProgressionRules.CheckPass([new(new(), new() { TrophyCount = 1 })]),
            ]
        );
        Assert.All(
            [
                "unknown parent",
                "unknown mission",
                "save key",
                "unknown list",
                "runs dry",
                "no mission of the type HuntNum",
                "needs a target",
                "no row",
                "no name",
                "no early theme",
                "more types",
                "does not rise",
                "never fall",
                "instead of 30",
                "empty reward",
            ],
            (string reason) => Assert.Contains(reason, breaches)
        );
    }
}

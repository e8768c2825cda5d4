/*
 * Breaks one thing in the levels or the first season at a time and expects LevelContent.Check to
 * report just that. The case's name is also the text looked for in the report.
 */
using Quillmere.Dev;

namespace Quillmere.Tests;

public sealed class LevelContentTests
{
    [Theory]
    [InlineData("do not run on")]
    [InlineData("version")]
    [InlineData("celebration")]
    [InlineData("across New Year")]
    [InlineData("fewer item types")]
    [InlineData("cannot be played")]
    public void Each_rule_fails_on_its_broken_content(string report)
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        var (orders, first) = (Injector.LevelOrderSettingsList, SeasonEventDatas.All[0]);
        // Changes the game's own list in place, whereas the season below is a changed copy.
        if (report == "do not run on")
            orders.GetPlayMode(OrderKey.Find).LevelAt(3).LevelID++;
        var season = report switch
        {
            "across New Year" => first with { EndMonth = 12 },
            "fewer item types" => first with { HuntNum = [99] },
            "cannot be played" => first with { ThemeAreaList = [new(46, 1)] },
            _ => first,
        };
        var problems = LevelContent.Check(
            orders,
            [season, .. SeasonEventDatas.All[1..]],
            report == "version" ? 606 : 10000,
            report == "celebration" ? 3.5f : 4
        );
        // Single also proves that the break sets off no other rule.
        Assert.Contains(report, Assert.Single(problems));
    }
}

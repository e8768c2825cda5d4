/*
 * Runs short soaks that must end without a fault, then proves that SoakWatch would notice one.
 * Each fault is brought about in a running game between two checks.
 */
using Quillmere.Dev;

namespace Quillmere.Tests;

public sealed class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_short_soak_finds_no_fault(int seed) =>
        Assert.Null(new SoakRun(seed, minutes: 10, watchesPicture: false).Run());

    [Theory]
    [InlineData("error", "An error in the log")]
    [InlineData("debt", "negative")]
    [InlineData("lost level", "has lost that")]
    [InlineData("dead end", "nothing to press")]
    [InlineData("leak", "have grown")]
    public void The_soaks_watch_notices(string fault, string report)
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        var watch = new SoakWatch(game);
        // The untouched game must pass first, so a later exception comes from the fault.
        watch.Check(hasWayOn: true, hasBrokenServices: false);
        // Only the chosen action runs. "debt" takes one more than there is: with 5 trophies it
        // adds -6 and leaves -1.
        Dictionary<string, Action> faults = new()
        {
            ["error"] = () => Log.Error("Something is wrong."),
            // Not a help item: their stock is read back at each save, which brings a negative one up to zero (and logs it).
            ["debt"] = () => TrophyNumView.AddTrophyNum(-TrophyNumView.GetTrophyNum() - 1),
            ["lost level"] = () => Injector.LevelOrderSettingsList.RemoveLevel(2),
            ["dead end"] = () => game.Wait(50, step: 0.1f),
            ["leak"] = () =>
            {
                for (int listener = 0; listener < 100; listener++)
                    QM.GameEvents.OnSave.Add(() => { });
                game.Do(() => Scenes.Load(game.Scene));
            },
        };
        faults[fault]();
        // hasWayOn is false for all faults, but only "dead end" lets a long time pass, so the
        // others must be reported for their own reason.
        Assert.Contains(
            report,
            Assert.Throws<HarnessException>(() => watch.Check(hasWayOn: false, hasBrokenServices: false)).Message
        );
    }
}

/*
 * Checks what the compass, the magnifier and the sticky hand do on the map, what they cost, and
 * what a crash leaves of them. The tests start from Stocked, a save past the first theme with two
 * of each item, press a help item, let game time pass and look at the finds, the stock or the
 * display. Where the three stocks are compared at once, they stand in the order of OnTheMap:
 * compass, magnifier, sticky hand.
 */
namespace Quillmere.Tests;

public sealed class HelpItemTests
{
    private static readonly HelpItemType[] OnTheMap =
    [
        HelpItemType.Compass,
        HelpItemType.Magnifier,
        HelpItemType.StickyHand,
    ];
    private static Setup Stocked => Saves.AfterFirstTheme.WithItems([.. OnTheMap.Select(type => (type, 2))]);

    [Fact]
    public void The_magnifier_brings_an_item_to_the_middle_and_blocks_the_others_until_it_is_found()
    {
        using var game = Harness.Start(Stocked);
        game.Play();
        // The second and third press come while the magnifier works, so one magnifier is spent and
        // the sticky hands stay at 2.
        game.Tap("Magnifier", "StickyHand", "Magnifier");
        game.Wait(3.2f);
        Assert.Equal([2, 1, 2], OnTheMap.Select(game.Stock));
        Assert.Equal(Map.DefaultFocusPinch, game.Theme.Map.Multiple, 0.02f);
        game.TapAt(game.Find("FocusRing").WorldCenter);
        Assert.Equal((1, false), (game.Level.HuntedCount, game.IsShown("FocusRing")));
    }

    [Fact]
    public void The_compass_turns_to_the_nearest_item_and_its_time_stands_still_under_a_dialog()
    {
        using var game = Harness.Start(Stocked);
        game.Play();
        game.Tap("Compass");
        game.Wait(2.5f);
        var needle = game.Find("Needle");
        var way = Vector2.Normalize(
            game.Get<CompassManager>().CalcNearestItem()!.Node.WorldPosition - needle.WorldPosition
        );
        // The needle points along its own Y axis. A dot product of two unit vectors above 0.999
        // allows an error of about 2.5 degrees.
        Assert.True(Vector2.Dot(way, Vector2.Normalize(needle.ToWorld(Vector2.UnitY) - needle.WorldPosition)) > 0.999f);
        game.Tap("Settings");
        // These 30 s would outlast the compass if its time ran on. As 2.5 s were used before the
        // dialog, 17s must still show, and the 18 s waited afterwards run it out.
        game.Wait(30);
        game.Tap("PopUpSettings/Close");
        Assert.Equal("17s", game.Text("CompassTime"));
        game.Wait(18);
        Assert.False(game.IsShown("CompassRose"));
    }

    [Fact]
    public void The_compass_lasts_its_seconds_on_the_clock_however_slow_the_frames()
    {
        using var game = Harness.Start(Stocked);
        game.Play();
        game.Tap("Compass");
        // Movement advances by no more than 0.1 s in a frame, so a compass timed that way would
        // have used 2 s after these 20 frames of 0.5 s, not 10.
        game.Wait(10, step: 0.5f);
        Assert.Equal("9s", game.Text("CompassTime"));
        game.Wait(10.5f, step: 0.5f);
        Assert.False(game.IsShown("CompassRose"));
    }

    [Theory]
    [InlineData(OrderKey.Classic, 3)]
    [InlineData(OrderKey.Couple, 6)]
    [InlineData(OrderKey.Expert, 3)]
    public void The_magic_hand_finds_three_items_or_pairs_also_under_covers(string order, int finds)
    {
        using var game = Harness.Start(Stocked);
        game.Play(order);
        // Marking the open items as hunted leaves the hand nothing but covered ones. Setting the
        // flag adds nothing to HuntedCount, which must end at the hand's own 3.
        if (order == OrderKey.Expert)
            game.Do(() =>
                game
                    .Theme.Items.Where(item => game.Theme.CoverOver(item) is null)
                    .ToList()
                    .ForEach(item => item.IsHunted = true)
            );
        game.Tap("StickyHand");
        game.WaitUntil(() => !game.Get<MagichandManager>().IsUsing, 20);
        Assert.Equal(finds, game.Level.HuntedCount);
    }

    [Fact]
    public void Presses_on_the_map_wait_while_the_hand_finds_its_couple_pairs()
    {
        using var game = Harness.Start(Stocked);
        game.Play(OrderKey.Couple);
        var hunt = game.Get<HuntController>();
        game.Tap("StickyHand");
        // A press on an item of another type, where nothing but the map lies over it, while a pair is half found.
        HuntableItem? other = null;
        game.WaitUntil(
            () =>
                hunt.Selecting is { } held
                && (
                    other = game.Theme.Items.FirstOrDefault(item =>
                        item is { IsHunted: false, Node.IsActive: true }
                        && item.TypeID != held.TypeID
                        && Input.HitTest(item.Node.WorldCenter)?.GetInParents<Canvas>() is { Order: < Layer.Hud }
                    )
                )
                    is not null,
            10
        );
        // Noted before the press, since a press that got through would move the selection to the
        // other type.
        var selected = hunt.Selecting;
        game.TapAt(other!.Node.WorldCenter);
        Assert.Equal((selected, false), (hunt.Selecting, other.IsHunted));

        game.WaitUntil(() => !game.Get<MagichandManager>().IsUsing, 20);
        Assert.Equal((6, false), (game.Level.HuntedCount, game.IsShown("HandAtWork")));
    }

    [Fact]
    public void Nothing_is_spent_with_nothing_to_point_at_and_a_hand_outlives_its_map()
    {
        using var game = Harness.Start(Stocked.WithItems((HelpItemType.Compass, 2), (HelpItemType.Magnifier, 2)));
        game.Play();
        Assert.False(game.IsShown("StickyHand"));
        // Three hands, so that the one spent on the map leaves 2; the presses after the map is
        // gone must cost nothing.
        game.Do(() => Injector.OwnedHelpItems.Add(HelpItemType.StickyHand, 3));
        game.Tap("StickyHand");
        game.Wait(1.1f);
        game.Do(LevelManager.RemoveNowTheme);
        game.WaitUntil(() => !game.Get<MagichandManager>().IsUsing);
        game.Tap("Compass", "Magnifier", "StickyHand");
        Assert.Equal([2, 2, 2], OnTheMap.Select(game.Stock));
    }

    [Theory]
    // Seconds after the press on the help item, and, for the magnifier, after the press on what it points at.
    [InlineData(HelpItemType.StickyHand, new[] { 0.02f, 0.5f, 1.2f, 2.0f, 2.6f, 3.2f, 4.0f, 5.5f, 8f })]
    [InlineData(HelpItemType.Magnifier, new[] { 0.02f, 1f, 3.2f, -0.02f, -1f })]
    public void A_crash_while_a_help_item_works_keeps_its_finds_or_gives_it_back(HelpItemType type, float[] moments)
    {
        HashSet<(int Stock, int Finds)> outcomes = [];
        foreach (float moment in moments)
        {
            using var game = Harness.Start(Stocked);
            game.Play();
            game.Tap(type == HelpItemType.Magnifier ? "Magnifier" : "StickyHand");
            // A negative moment first lets the magnifier do its work and then counts from the
            // press on the ring.
            if (moment < 0)
            {
                game.Wait(3.2f);
                game.TapAt(game.Find("FocusRing").WorldCenter);
            }
            game.Wait(MathF.Abs(moment));
            game.Crash();
            // Read after the crash, so these are the finds that had been saved; no saved data
            // means none.
            int finds = Injector.LevelOrderSettingsList.Classic.Level.LoadHuntedData()?.Count(flag => flag.Value) ?? 0;
            var outcome = (game.Stock(type), finds);
            outcomes.Add(outcome);
            // Given back, with whatever it had found kept; or spent, with all its finds.
            Assert.True(
                outcome.Item1 == 2 || outcome == (1, type == HelpItemType.Magnifier ? 1 : 3),
                $"{type} {moment} s: {outcome}"
            );
            // Stock and spent count must add up to the two at the start, so an item given back has
            // to leave the spent count as well.
            Assert.Equal(2, game.Stock(type) + OwnedHelpItemsState.TotalSpendedCount.GetValueOrDefault(type));
            // Given back once, not at every start.
            game.Crash();
            Assert.Equal(outcome.Item1, game.Stock(type));
        }
        // The moments reach both sides of the last find.
        Assert.Contains(outcomes, outcome => outcome.Stock == 1);
        Assert.Contains(outcomes, outcome => outcome.Stock == 2);
    }
}

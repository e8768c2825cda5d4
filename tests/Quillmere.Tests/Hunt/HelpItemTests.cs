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
        Assert.True(Vector2.Dot(way, Vector2.Normalize(needle.ToWorld(Vector2.UnitY) - needle.WorldPosition)) > 0.999f);
        game.Tap("Settings");
        game.Wait(30);
        game.Tap("PopUpSettings/Close");
        Assert.Equal("17s", game.Text("CompassTime"));
        game.Wait(18);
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
        game.Do(() => Injector.OwnedHelpItems.Add(HelpItemType.StickyHand, 3));
        game.Tap("StickyHand");
        game.Wait(1.1f);
        game.Do(LevelManager.RemoveNowTheme);
        game.WaitUntil(() => !game.Get<MagichandManager>().IsUsing);
        game.Tap("Compass", "Magnifier", "StickyHand");
        Assert.Equal([2, 2, 2], OnTheMap.Select(game.Stock));
    }
}

/*
 * Checks the rules of the hunt in its modes: what counts as a find, when a phase or a level is
 * done, how couples pair up, and how far the map may be zoomed and moved. Some tests change the
 * level or its items directly inside game.Do, others send wheel and finger input, and they read
 * the result from the level, the map or the item list. Game time is let pass where the view has to
 * catch up first.
 */
namespace Quillmere.Tests;

public sealed class HuntRulesTests
{
    [Fact]
    public void A_target_counts_once_and_a_level_completes_once()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.Play();
        var (level, completions) = (game.Level, 0);
        PlayingLevelState.OnThemeCompleted.Add(() => completions++);
        int[] uids = [.. level.HuntableItemDatas.Select(target => target.UID)];
        // The same target twice and a UID of 0 make one find together: neither the repeat nor the
        // 0 adds anything.
        game.Do(() => Array.ForEach([uids[0], uids[0], 0], uid => level.ChangeValue(uid, true)));
        Assert.Equal(1, level.HuntedCount);
        // Each target is sent twice, so a level that did not hold completion to once would report
        // it again.
        game.Do(() => Array.ForEach([.. uids, .. uids, 0], uid => level.ChangeValue(uid, true)));
        Assert.Equal((uids.Length, 1, 1), (level.HuntedCount, completions, level.LevelSettings.LoadLevelIndex()));
    }

    [Fact]
    public void Where_all_areas_are_open_a_threshold_places_nothing_again_and_narrows_no_limit()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.Play(OrderKey.Time);
        var limits = game.Theme.Map.GetMovableArea();
        game.Do(() => game.Theme.Items.Take(game.Level.NextPhaseCount).ToList().ForEach(item => item.Hunt()));
        Assert.Equal(1, game.Level.UnlockedPhaseIndex);
        Assert.Equal(
            (game.Level.HuntableItemDatas.Length, limits),
            (game.Theme.Items.Count, game.Theme.Map.GetMovableArea())
        );
    }

    [Fact]
    public void A_couple_needs_two_of_a_type_and_another_type_moves_the_selection()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.Play(OrderKey.Couple);
        var first = game.Theme.Items[0];
        var other = game.Theme.Items.First(item => item.TypeID != first.TypeID);
        // The first item pressed twice makes no pair with itself, and the third press moves the
        // selection to the other type, so nothing is found yet.
        Array.ForEach([first, first, other], game.Press);
        Assert.Equal((0, other), (game.Level.HuntedCount, game.Get<HuntController>().Selecting));
        game.Press(game.Theme.Items.First(other.IsPartnerOf));
        game.Wait(1.2f);
        Assert.Equal((2, 2), (game.Level.HuntedCount, game.Get<StageItemListUI>().GetItemUI(other.TypeID)!.Hunted));
    }

    [Fact]
    public void The_wheel_zooms_about_the_cursor_within_the_limits_and_two_fingers_pinch()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.Play();
        var (map, cursor) = (game.Theme.Map, new Vector2(200, 300));
        // The point under the cursor in the map's own coordinates; a zoom about the cursor must
        // leave it there.
        var under = map.Node.ToLocal(cursor);
        game.Wheel(cursor, 40);
        game.Wait(1);
        Assert.Equal(Map.PinchMax, map.Multiple);
        Assert.True(Vector2.Distance(under, map.Node.ToLocal(cursor)) < 0.5f);
        game.Wheel(cursor, -40);
        game.Wait(1);
        Assert.Equal(Map.PinchMin, map.Multiple);

        // Looks along nine points, 0 to 240 in steps of 30, for one where the map itself takes the
        // press, so that no button or item gets the first finger.
        var bare = Enumerable
            .Range(0, 9)
            .Select(step => new Vector2(step * 30, 0))
            .First(point => Input.HitTest(point) == map.Node);
        game.Stage.Input.Press(bare, finger: 1);
        game.Stage.Input.Press(bare + new Vector2(100, 0), finger: 2);
        // The fingers go from 100 to 200 apart, which adds 0.3 to the pinch.
        game.Stage.Input.Move(bare + new Vector2(200, 0), finger: 2);
        game.Wait(0.2f);
        Assert.Equal(Map.PinchMin + 0.3f, map.Multiple, 0.001f);
    }

    [Fact]
    public void Each_wheel_notch_zooms_a_step_that_shows_and_as_many_back_return_to_where_it_was()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.Play();
        var (map, cursor) = (game.Theme.Map, new Vector2(-150, 250));
        var (start, under) = (map.Multiple, map.Node.ToLocal(cursor));
        List<float> steps = [];
        for (int notch = 0; notch < 4; notch++)
        {
            float before = map.Multiple;
            game.Wheel(cursor, 1);
            game.Wait(0.5f);
            // A ratio, not a difference: each notch multiplies by about 1.25, so four make about
            // 2.44.
            steps.Add(map.Multiple / before);
        }
        Assert.All(steps, step => Assert.InRange(step, 1.24f, 1.26f));
        Assert.True(Vector2.Distance(under, map.Node.ToLocal(cursor)) < 0.5f);
        game.Wheel(cursor, -4);
        game.Wait(1);
        Assert.Equal(start, map.Multiple, 0.001f);
    }

    [Fact]
    public void Zoomed_out_in_a_tall_window_the_view_stays_on_the_map()
    {
        using var game = Harness.Start(Saves.AtTheme(3) with { Window = (450, 1050) });
        game.Play();
        game.Tap("Fold");
        game.Wheel(Vector2.Zero, -20);
        game.Wait(2);
        // World coordinates have their zero in the middle of the window, so half the height is its
        // top edge, and the map's top may not drop below it.
        Assert.InRange(game.Theme.Map.Node.WorldRect.Max.Y, Screen.Size.Y / 2 - 0.5f, float.MaxValue);
    }

    [Fact]
    public void Misses_and_trails_leave_no_nodes_behind_and_a_list_that_just_fits_stays_put()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.Play(OrderKey.Couple);
        game.Do(() => _ = new MissEffect(game.Theme.Map.EffectLayer, Vector2.Zero));
        game.Do(() =>
            new TrailEffectManager(game.Find("Effects")).Play(game.Find("Home"), game.Find("Fold"), () => { })
        );
        game.Wait(2);
        Assert.DoesNotContain(
            game.Stage.Root.Tree(),
            node => node.Name is "Miss" or "Trail" || node.Path == "Effects/Pointer"
        );

        var list = game.Get<StageItemListUI>();
        // Gives the list exactly the width of its content, so there is nothing to scroll and the
        // tile's place must come back unchanged.
        list.Node.Width = game.Find("ItemList/Content").Width;
        var tile = list.GetItemUI(game.Theme.Items[0].TypeID)!;
        Assert.Equal(tile.Node.WorldCenter, list.MoveScroll(game.Theme.Items[0].TypeID));
    }

    [Fact]
    public void Replays_past_the_authored_lists_keep_what_saves_rely_on()
    {
        // An index of 50 lies past the authored lists, so the orders have to be made for a replay.
        using var game = Harness.Start(
            Saves.AtTheme(1).WithSaved("LEVEL_DATA", new[] { 1, 1001, 2001 }.ToDictionary(id => id, _ => 50))
        );
        var (classic, couple, find) = (First(OrderKey.Classic), First(OrderKey.Couple), First(OrderKey.Find));
        Assert.Same(classic.CurrentLevelItemOrders, classic.CurrentLevelItemOrders);
        // Setting the type to 0 on both sides leaves it out of the comparison: a classic replay
        // may change types but keeps the rest of each order.
        Assert.Equal(
            classic.AuthoredLists[0].Select(order => order with { TypeID = 0 }),
            classic.CurrentLevelItemOrders.Select(order => order with { TypeID = 0 })
        );
        // For couples it is the pins that may change, with no pin used twice, while the types
        // stay.
        Assert.Equal(
            couple.AuthoredLists[0].Select(order => order with { PinID = 0 }),
            couple.CurrentLevelItemOrders.Select(order => order with { PinID = 0 })
        );
        Assert.Distinct(couple.CurrentLevelItemOrders.Select(order => order.PinID));
        Assert.Single(find.CurrentLevelItemOrders.DistinctBy(order => order.TypeID));

        static LevelSettings First(string key) => Injector.LevelOrderSettingsList.GetPlayMode(key).LevelAt(0);
    }
}

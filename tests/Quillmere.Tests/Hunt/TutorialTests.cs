/*
 * Checks that the tutorials of the classic, couple and expert modes stay usable whatever state the
 * map is in. Untaught deletes a tutorial's key from a save past the first theme, so that the
 * tutorial runs again; the key coming back is the sign that it has ended. The tests then look at
 * the ring that the tutorial shows, or press it, after stray taps, after a long pan of the map, or
 * in a level with few items left.
 */
namespace Quillmere.Tests;

public sealed class TutorialTests
{
    private static Setup Untaught(string key) => Saves.AfterFirstTheme.With(device => device.Prefs.DeleteKey(key));

    [Theory]
    [InlineData(OrderKey.Classic, TutorialManager.KEY)]
    [InlineData(OrderKey.Couple, TutorialManager.KEY_Couple)]
    [InlineData(OrderKey.Expert, TutorialManager.KEY_Expart)]
    public void After_any_stray_taps_following_the_ring_completes_the_tutorial(string order, string key)
    {
        // The seed is also the number of stray taps: none in the first game, five in the last.
        for (int seed = 0; seed < 6; seed++)
        {
            using var game = Harness.Start(Untaught(key));
            game.Play(order, slot: 0);
            game.Wait(2.2f);
            var chance = new Random(seed);
            for (int stray = 0; stray < seed; stray++)
            {
                // With covers, a coin toss chooses between one of the first two covers and one of
                // the first six items; without them an item is hunted. The same item may come up
                // twice.
                var covers = game.Theme.Areas[0].CoverObjects;
                game.Do(
                    covers.Count > 0 && chance.Next(2) == 0
                        ? covers[stray % 2].Tappable.Tap
                        : game.Theme.Items[chance.Next(6)].Hunt
                );
            }
            // The stray taps may have made a pair, which ends the couple tutorial by itself.
            game.Wait(1.2f);
            // At most five taps, numbered 0 to 4, may be needed before the key is back.
            for (int taps = 0; !game.Device.Prefs.HasKey(key); taps++)
            {
                Assert.InRange(taps, 0, 4);
                game.Tap(game.IsShown("TapToGoOn") ? "TapToGoOn" : "Overlay/Ring");
                game.Wait(1.2f);
            }
        }
    }

    /// <summary>
    /// Three modes by three windows give nine cases, each of them played in eight directions.
    /// </summary>
    public static TheoryData<string, string, int, int> ModesAndWindows =>
        [
            .. from mode in new[]
            {
                (OrderKey.Classic, TutorialManager.KEY),
                (OrderKey.Couple, TutorialManager.KEY_Couple),
                (OrderKey.Expert, TutorialManager.KEY_Expart),
            }
            from window in new[] { (540, 960), (960, 540), (450, 1050) }
            select (mode.Item1, mode.Item2, window.Item1, window.Item2),
        ];

    [Theory]
    [MemberData(nameof(ModesAndWindows))]
    public void However_far_the_map_is_panned_every_button_and_the_ring_take_their_own_presses(
        string order,
        string key,
        int width,
        int height
    )
    {
        for (int direction = 0; direction < 8; direction++)
        {
            using var game = Harness.Start(Untaught(key) with { Window = (width, height) });
            game.Play(order, slot: 0);
            game.Wait(2.2f);
            var ring = game.Find("Overlay/Ring");
            var from = new Vector2(0, 600);
            float angle = direction * MathF.PI / 4;
            game.Drag(from, from + 1400 * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), steps: 8);
            game.Wait(0.5f);

            Assert.True(
                Harness.CanReach(ring),
                $"Panned at {direction * 45}°, a press on the ring lands on {Input.HitTest(ring.WorldCenter)}"
            );
            // This query runs again in each of the two checks below, so both see the buttons as
            // they are then.
            var buttons =
                from part in new[] { "Header", "Footer" }
                from node in game.Find(part).Tree()
                where node.IsActive && node.Get<Button>() is not null
                select node;
            Assert.NotEmpty(buttons);
            Assert.Empty(
                from node in buttons
                where !Harness.CanReach(node) || node.WorldRect.Overlaps(ring.WorldRect)
                select $"{direction * 45}°: a press on {node} lands on {Input.HitTest(node.WorldCenter)}"
            );
            // The overlap must have both width and height to count, so a banner that just touches
            // the ring passes.
            Assert.Empty(
                from banner in game.FindAll("AdBanner/Banner")
                where banner.WorldRect.Intersection(ring.WorldRect).Size is { X: > 0, Y: > 0 }
                select $"{direction * 45}°: the banner"
            );
        }
    }

    [Fact]
    public void A_continued_level_with_fewer_items_than_the_tutorials_index_points_at_the_last()
    {
        using var game = Harness.Start(Untaught(TutorialManager.KEY));
        var targets = Injector.LevelOrderSettingsList.Classic.LevelAt(0).CurrentLevelItemOrders;
        // Saves every target but the first two as found, which leaves two items on the map. The
        // list pattern at the end demands exactly two, with the second one found through the ring.
        game.Device.Store.Save(
            "LEVEL_1",
            targets.ToDictionary(target => target.UID, target => target != targets[0] && target != targets[1])
        );
        game.Play(slot: 0);
        game.Tap("Overlay/Ring");
        Assert.True(game.Theme.Items is [{ IsHunted: false }, { IsHunted: true }]);
    }
}

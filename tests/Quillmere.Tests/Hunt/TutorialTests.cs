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
        for (int seed = 0; seed < 6; seed++)
        {
            using var game = Harness.Start(Untaught(key));
            game.Play(order, slot: 0);
            game.Wait(2.2f);
            var chance = new Random(seed);
            for (int stray = 0; stray < seed; stray++)
            {
                var covers = game.Theme.Areas[0].CoverObjects;
                game.Do(
                    covers.Count > 0 && chance.Next(2) == 0
                        ? covers[stray % 2].Tappable.Tap
                        : game.Theme.Items[chance.Next(6)].Hunt
                );
            }
            // The stray taps may have made a pair, which ends the couple tutorial by itself.
            game.Wait(1.2f);
            for (int taps = 0; !game.Device.Prefs.HasKey(key); taps++)
            {
                Assert.InRange(taps, 0, 4);
                game.Tap(game.IsShown("TapToGoOn") ? "TapToGoOn" : "Overlay/Ring");
                game.Wait(1.2f);
            }
        }
    }

    [Theory]
    [InlineData(OrderKey.Classic, TutorialManager.KEY)]
    [InlineData(OrderKey.Couple, TutorialManager.KEY_Couple)]
    [InlineData(OrderKey.Expert, TutorialManager.KEY_Expart)]
    public void However_far_the_map_is_panned_the_ring_stays_clear_of_the_banner_header_and_footer(
        string order,
        string key
    )
    {
        string[] hud = ["AdBanner/Banner", "Footer", "HelpButtons", "Home", "Settings"];
        for (int direction = 0; direction < 8; direction++)
        {
            using var game = Harness.Start(Untaught(key));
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
            Assert.Empty(
                from name in hud
                from node in game.FindAll(name)
                where node.WorldRect.Intersection(ring.WorldRect).Size is { X: > 0, Y: > 0 }
                select $"{direction * 45}°: {name}"
            );
        }
    }

    [Fact]
    public void A_continued_level_with_fewer_items_than_the_tutorials_index_points_at_the_last()
    {
        using var game = Harness.Start(Untaught(TutorialManager.KEY));
        var targets = Injector.LevelOrderSettingsList.Classic.LevelAt(0).CurrentLevelItemOrders;
        game.Device.Store.Save(
            "LEVEL_1",
            targets.ToDictionary(target => target.UID, target => target != targets[0] && target != targets[1])
        );
        game.Play(slot: 0);
        game.Tap("Overlay/Ring");
        Assert.True(game.Theme.Items is [{ IsHunted: false }, { IsHunted: true }]);
    }
}

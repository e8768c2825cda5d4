/*
 * Checks where a tap on one of the game's own ads leads, on the banner in mode select and on a
 * full-screen interstitial. The first test waits until the wanted ad has its turn and expects
 * either its page or, while that is locked, a note on what opens it. The second sets remote values
 * so that a break comes during play, then expects the tap to leave the level for the ad's page.
 */
namespace Quillmere.Tests;

public sealed class HouseAdTests
{
    /// <summary>How long the banner shows each ad before the next.</summary>
    private const float BannerSeconds = 45;

    [Theory]
    // The banner shows the ads in their order: the daily calendar, the town, the album, Couple, Time.
    [InlineData(1, 0, "DailyPage", null)]
    [InlineData(1, 1, null, "Find 60 things in your first map to open the Island.")]
    [InlineData(1, 2, null, "Reach map 2 in Classic to open the album.")]
    [InlineData(1, 3, null, "Reach map 2 in Classic to open Couple.")]
    [InlineData(1, 4, null, "Reach map 2 in Classic to open Time.")]
    [InlineData(3, 1, "Merge", null)]
    [InlineData(3, 2, "PopUpAlbum", null)]
    [InlineData(3, 3, "CoupleList", null)]
    [InlineData(3, 4, "TimeList", null)]
    public void A_tap_on_the_banner_goes_where_the_ad_shows_or_says_what_opens_it(
        int theme,
        int ad,
        string? shown,
        string? note
    )
    {
        using var game = Harness.Start(Saves.AtTheme(theme));
        game.Find("BannerAd");
        // Each ad has 45 s, so ad 2 is tapped at 45 * 2 + 1 = 91 s, one second into its turn.
        game.Wait(BannerSeconds * ad + 1);
        game.Tap("BannerAd");
        game.Wait(1);
        // Each case gives either a note or a page. A locked page keeps the player in mode select,
        // and its note goes away by itself.
        if (note is not null)
        {
            Assert.Equal(note, game.Text("HouseAdNote"));
            Assert.Equal(SceneNames.ModeSelect, game.Scene);
            game.Wait(4);
            Assert.False(game.IsShown("HouseAdNote"));
        }
        else
            Assert.True(game.IsShown(shown!), $"{shown} is shown");
    }

    [Fact]
    public void A_tap_on_an_interstitial_ends_it_and_goes_where_it_shows()
    {
        using var game = Harness.Start(
            Saves
                .AtTheme(3)
                .WithRemote("interstitial_trigger_pattern", "0:A")
                .WithRemote("interstitial_first_trigger_count", 0)
                .WithRemote("interstitial_nothing_count_start", 1)
                .WithRemote("interstitial_trigger_count", 3)
                .WithRemote("interstitial_trigger_time", 20)
                .WithRemote("interstitial_trigger_time_b", 20)
                .WithRemote("interstitial_trigger_time_c", 20)
        );
        game.Play();
        // The pattern breaks at a find, once its time since the level began is up.
        game.FindNext(3);
        game.Wait(20);
        game.FindNext();
        game.Tap("PopUpAdBreak/Ok");
        game.Tap("HouseAd");
        game.WaitForScene(SceneNames.ModeSelect);
        // Leaving by a tap must also end the pause, or the game would stand still in the next
        // scene.
        Assert.False(game.IsShown("HouseAd") || game.Stage.IsPaused);
        Assert.True(game.IsShown("DailyPage"));
    }
}

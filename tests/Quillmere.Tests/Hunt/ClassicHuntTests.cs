/*
 * Plays the classic hunt from a new player's save, with a restart in the middle of a theme, and
 * checks which variant of the level order a player is given. Both tests go through the harness and
 * then read the level's state or the saved values. Unfound gives the ids of the items still to
 * find, sorted so that readings from before and after the restart can be compared.
 */
using System.Text.Json;

namespace Quillmere.Tests;

public sealed class ClassicHuntTests
{
    [Fact]
    public void A_new_player_is_taught_quits_half_way_and_goes_on_to_the_second_theme()
    {
        using var game = Harness.Start(Saves.NewPlayer);
        Assert.Equal("Urban Area", game.Text("ThemeName"));
        game.Find("tutorial_find");
        game.Tap("Ring", "TapToGoOn");
        game.Frame();
        Assert.True(TutorialManager.IsTutorialCompleted);
        Assert.False(game.IsShown("Compass"));

        game.FindNext(5);
        game.Tap("PopUpNewItemActivatedNotification/Ok", "Compass");
        Assert.Equal(2, game.Stock(HelpItemType.Compass));
        game.Find("CompassArrow");

        // One find in the tutorial, five after it and now thirty make the 36 expected after the
        // restart.
        game.FindNext(30);
        Assert.Equal(1, game.Level.UnlockedPhaseIndex);
        int[] left = Unfound(game);
        game.Restart();
        game.Play();
        Assert.Equal(36, game.Level.HuntedCount);
        Assert.Equal(left, Unfound(game));

        game.FindAll();
        game.WaitForMap();
        Assert.Equal(ThemeSettings.GetThemeName(2), game.Text("PopUpNewThemePopUp/ThemeName"));
        game.Tap("NextWorld");
        game.FindNext();
        Assert.Equal((2, 1), (game.Level.LevelID, game.Level.HuntedCount));
        Assert.Contains("area_clear", game.Sounds);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_new_player_takes_the_variant_column_of_the_remote_values_and_keeps_it(int column)
    {
        using var game = Harness.Start(Saves.NewPlayer.WithRemote("level_order_index", column));
        string key = LevelOrderSettings.LevelOrderIndexKey(OrderKey.Classic);
        var variants = Injector.LevelOrderSettingsList.Classic.GetPattern()[0].Values;
        Assert.Equal(2, variants.Length);
        Assert.NotEqual(Targets(variants[0]), Targets(variants[1]));
        // The default of -1 tells a column that was not saved from column 0.
        Assert.Equal(column, game.Device.Store.Load(key, -1));
        Assert.Same(variants[column], game.Level.LevelSettings);

        // The remote value now names the other column, yet the one saved at the first start must
        // win.
        game.Restart(() =>
            File.WriteAllText(
                Path.Combine(game.DataPath, "remote-config.json"),
                JsonSerializer.Serialize(Setup.Undisturbed.SetItem("level_order_index", 1 - column))
            )
        );
        game.Play();
        // Read again after the restart, because Assert.Same compares references.
        variants = Injector.LevelOrderSettingsList.Classic.GetPattern()[0].Values;
        Assert.Equal(column, game.Device.Store.Load(key, -1));
        Assert.Same(variants[column], game.Level.LevelSettings);

        static string Targets(LevelSettings level) =>
            string.Join(' ', level.AuthoredLists[0].Select(target => $"{target.PinID}:{target.TypeID}"));
    }

    private static int[] Unfound(Harness game) =>
        [.. game.Theme.Items.Where(item => !item.IsHunted).Select(item => item.ItemID).Order()];
}

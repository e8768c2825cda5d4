/*
 * Plays the classic themes one after another through the map's next button until theme 1 comes
 * round again, noting each LevelID, and expects 1 to 53 in order without 46.
 */
namespace Quillmere.Tests;

public sealed class AllThemesTests
{
    [Fact]
    public void Every_classic_theme_but_the_hidden_one_is_completed_by_real_presses_and_the_order_wraps_round()
    {
        using var game = Harness.Start(Saves.AtTheme(1));
        game.Play();
        List<int> played = [];
        do
        {
            played.Add(game.Level.LevelID);
            game.FindAll();
            game.WaitForMap();
            game.Tap("NextWorld");
        } while (game.Level.LevelID != 1);

        Assert.Equal(Enumerable.Range(1, 53).Except([46]), played);
        Assert.Equal(1, game.Level.LevelSettings.LoadLevelIndex());
        Assert.Empty(game.Errors);
    }
}

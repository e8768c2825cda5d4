/*
 * Starts a game on remote values and checks that they reach its constants, whereas a box pattern
 * with one faulty row is dropped whole.
 */
namespace Quillmere.Tests;

public sealed class ModelConfigTests
{
    [Theory]
    [InlineData("""[{"Level":9,"Percent":"1,2"}]""", new[] { 9 })]
    [InlineData("""[{"Level":9,"Percent":"1,2"},{"Level":"x"}]""", null)]
    [InlineData("scribble", null)]
    public void Fetched_values_are_copied_but_a_faulty_box_pattern_leaves_the_rows_in_force(
        string pattern,
        int[]? levels
    )
    {
        using var game = Harness.Start(
            Saves
                .AfterFirstTheme.WithRemote("merge_box_pattern", pattern)
                .WithRemote("merge_ads_time_span", 45)
                .WithRemote("season_pass_show_lv", 2)
        );
        int[] inForce = Levels();
        Assert.Equal((45f, 2), (MergeGameConstant.MergeAdsTimeSpan, GameConstant.SeasonPassShowLv));

        ModelConfig.GetValues(isDefault: true);
        // Levels() is read after the defaults were loaded, so a null case demands that the rows in
        // force before that call were already the default ones.
        Assert.Equal(levels ?? Levels(), inForce);
        Assert.NotEmpty(inForce);
    }

    private static int[] Levels() => [.. MergeGameConstant.MergeBoxPatternList.Select(row => row.Level)];
}

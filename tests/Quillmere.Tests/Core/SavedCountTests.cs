/*
 * Checks SavedCount.Add at its edges: a sum stops at 0 or at SavedCount.Most, and a count already
 * beyond an end is not moved.
 */
namespace Quillmere.Tests;

public sealed class SavedCountTests
{
    [Theory]
    [InlineData(5, 3, 8)]
    [InlineData(SavedCount.Most - 1, 5, SavedCount.Most)]
    [InlineData(5, -3, 2)]
    [InlineData(5, -10, 0)]
    [InlineData(0, int.MinValue, 0)]
    [InlineData(-4, -1, -4)]
    [InlineData(SavedCount.Most + 4, 1, SavedCount.Most + 4)]
    public void A_sum_stays_within_what_play_can_count_and_lowers_no_count_beyond_it(int count, int amount, int sum) =>
        Assert.Equal(sum, SavedCount.Add(count, amount));
}

/*
 * Runs IconEffect with no coins, a few, and more than it will fly, and checks each value that it
 * reports to the counter.
 */
namespace Quillmere.Tests;

public sealed class IconEffectTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 7)]
    [InlineData(500, 200)]
    public void TheCounterClimbsWithEachCoinToTheWholeSum(int asked, int flown)
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        List<double> shown = [];
        bool isDone = false;
        game.Do(() =>
        {
            var layer = Node.Root("Flights");
            var effect = new IconEffect(layer, "coins", "coin", layer)
            {
                OnValueChangeDouble = shown.Add,
                OnComplete = () => isDone = true,
            };
            MainThread.Post(() => effect.RunEffect(layer, 100, 1000.5, asked));
        });
        game.WaitUntil(() => isDone);
        // One value more than the coins flown: asking for 500 flies 200 and reports 201. The last
        // is 1100, without the half.
        Assert.Equal((flown + 1, 1100), (shown.Count, shown[^1]));
        Assert.Equal(shown.Order(), shown);
    }
}

/*
 * Counts the save events raised by a single find and expects exactly one; the subscription ends
 * with the test.
 */
namespace Quillmere.Tests;

public sealed class SaveSignalTests
{
    [Fact]
    public void One_find_raises_one_save()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.Play();
        int saves = 0;
        using var counting = QM.GameEvents.OnSave.Add(() => saves++);
        game.FindNext();
        Assert.Equal(1, saves);
    }
}

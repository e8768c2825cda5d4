/*
 * Once the authored lists run out, each replay puts the first list's targets on distinct random
 * pins.
 */
namespace Quillmere;

public sealed class LevelCoupleModeSettings : LevelSettings
{
    private const int PinCount = 200;

    public override PlayMode PlayMode => PlayMode.Couple;

    protected override ItemOrder[] GenerateRandomOrder()
    {
        int[] pins = [.. Enumerable.Range(1, PinCount)];
        pins.Shuffle();
        // Zip stops at the shorter side, so at most 200 targets are kept.
        return [.. AuthoredLists[0].Zip(pins, (order, pin) => order with { PinID = pin })];
    }
}

namespace Quillmere.Assets;

/// <summary>One entry of content/challenges.json.</summary>
public sealed record ChallengeRecipe(int Theme, int Area, string Variant, int Targets, float Seconds)
{
    private const int Replays = 3;

    /// <summary>More finds than any level has targets, so that no further area ever opens.</summary>
    public const int Never = 201;
    public static readonly int[] Types = [1, 2, 3, 4, 5];

    public ChallengePlan Plan(MapFile map, Dice dice)
    {
        ItemOrder[] List() =>
            [
                .. dice.Shuffled(map.Pins.Where(pin => pin.Area == Area))
                    .Take(Targets)
                    .Select((pin, i) => new ItemOrder(i + 1, pin.Id, Types[i % Types.Length], Area)),
            ];
        return new(
            Theme,
            Area,
            Variant,
            new(Types, [Never], [.. Enumerable.Range(0, Replays).Select(_ => List())], Seconds)
        );
    }
}

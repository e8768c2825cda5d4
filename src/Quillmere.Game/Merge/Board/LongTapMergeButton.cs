/*
 * Shortens only the repeats, by a percentage: a power of 40 turns 0.5 s into 0.3 s.
 */
namespace Quillmere;

/// <summary>Repeats faster with the city's Automation building.</summary>
public sealed class LongTapMergeButton(Node node) : LongTapButton(node)
{
    /// <summary>
    /// Keeps the interval above zero, or the base class's catch-up loop might never end.
    /// </summary>
    private const float ShortestInterval = 0.01f;

    public override float IntervalTime =>
        MathF.Max(
            ShortestInterval,
            base.IntervalTime
                * (100 - Models.GetModel<ModelMergeGameCity>().GetPower(ModelMergeGameCity.CityKind.Automation))
                / 100
        );
}

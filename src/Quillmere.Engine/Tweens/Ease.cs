/*
 * Supplies the easing functions that tweens use to shape their progress. Most are built from an
 * ease-in curve, which Out mirrors and InOut joins to its own mirror image. Static fields are set
 * in textual order, so an ease-in must stay above the fields built from it, or they would capture
 * null.
 */
namespace Quillmere.Engine;

public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = Out(InQuad);
    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing OutCubic = Out(InCubic);
    public static readonly Easing InSine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Easing OutSine = Out(InSine);
    public static readonly Easing InOutSine = InOut(InSine);
    public static readonly Easing OutCirc = t => MathF.Sqrt(1 - (1 - t) * (1 - t));
    public static readonly Easing InBack = t => t * t * ((Overshoot + 1) * t - Overshoot);
    public static readonly Easing OutBack = Out(InBack);
    public static readonly Easing InOutBack = InOut(InBack);

    /// <summary>Level at both ends; outside 0 to 1 it stays at the nearer end.</summary>
    public static readonly Easing Smooth = Curve((0, 0), (1, 1));

    /// <summary>A curve that passes level through each key, and stays at its end values beyond them.</summary>
    public static Easing Curve(params (float Time, float Value)[] keys) =>
        t =>
        {
            // Finds the first key after t, so keys must be in ascending time, with at least one
            // given. Smooth at 0.25 gives 0.0625 * 2.5 = 0.15625.
            for (int i = 1; i < keys.Length; i++)
            {
                if (t >= keys[i].Time)
                    continue;
                float part = MathF.Max(0, (t - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time));
                return float.Lerp(keys[i - 1].Value, keys[i].Value, part * part * (3 - 2 * part));
            }
            return keys[^1].Value;
        };

    /// <summary>
    /// Runs the curve backwards and upside down: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static Easing Out(Easing easeIn) => t => 1 - easeIn(1 - t);

    /// <summary>
    /// Both halves meet at 0.5, as long as easeIn(1) is 1.
    /// </summary>
    private static Easing InOut(Easing easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}

namespace Quillmere.Engine;

/// <summary>The game's only source of chance, seeded when the stage is made.</summary>
public static class Rng
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => Stage.Current.Random.NextSingle();

    /// <summary>A vector of length 1 in any direction.</summary>
    public static Vector2 Direction
    {
        get
        {
            var (sin, cos) = float.SinCos(Value * float.Tau);
            return new(cos, sin);
        }
    }

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Stage.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Draws an item and takes it out of the list.</summary>
    public static T Take<T>(List<T> pool)
    {
        int index = Range(0, pool.Count);
        var item = pool[index];
        pool.RemoveAt(index);
        return item;
    }
}

/*
 * Shuffles a list in place, swapping each position from the last down with a randomly drawn one.
 */
namespace Quillmere;

public static class ShuffleExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            int other = Rng.Range(0, i + 1);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }
}

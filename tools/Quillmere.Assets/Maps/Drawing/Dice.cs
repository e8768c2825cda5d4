namespace Quillmere.Assets;

/// <summary>Seeded chance that gives the same numbers on every machine and runtime.</summary>
public sealed class Dice(string seed)
{
    private ulong _state = seed.Aggregate(14695981039346656037UL, (hash, letter) => (hash ^ letter) * 1099511628211UL);

    /// <summary>Whether anything was drawn, that is, whether another seed could have given another result.</summary>
    public bool WasRolled { get; private set; }

    public float Next()
    {
        WasRolled = true;
        ulong mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return ((mixed ^ (mixed >> 31)) >> 40) / (float)(1 << 24);
    }

    public float Between(float low, float high) => low + (high - low) * Next();

    public int Below(int count) => Math.Min((int)(Next() * count), count - 1);

    public bool Chance(float odds) => Next() < odds;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[choices.Count == 1 ? 0 : Below(choices.Count)];

    public List<T> Shuffled<T>(IEnumerable<T> items)
    {
        var list = items.ToList();
        for (int i = list.Count - 1; i > 0; i--)
        {
            int other = Below(i + 1);
            (list[i], list[other]) = (list[other], list[i]);
        }
        return list;
    }

    /// <summary>Deals the items without end, each once before any comes again.</summary>
    public IEnumerable<T> Deal<T>(IReadOnlyList<T> items)
    {
        while (items.Count > 0)
        {
            foreach (var item in Shuffled(items))
                yield return item;
        }
    }
}

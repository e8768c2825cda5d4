namespace Quillmere;

/// <summary>One kind of object.</summary>
public sealed record ModelObjectData(string Kind)
{
    /// <summary>By level, the count that reaches the next one. Level 0 holds the pops of a new generator.</summary>
    public int[] NeedCount { get; init; } = [];

    /// <summary>A picture for each level; there are no more levels than pictures.</summary>
    public Sprite[] ObjectSpriteList { get; init; } = [];
    public Sprite? BoxSprite { get; init; }

    /// <summary>The expert who joins when the kind first reaches its top level.</summary>
    public int Expert { get; init; }
    public bool IsMergeObject { get; init; }

    /// <summary>It has a view of its own instead of levels.</summary>
    public bool IsOther { get; init; }

    public bool HasLevel(int level) => level >= 0 && level < ObjectSpriteList.Length;
}

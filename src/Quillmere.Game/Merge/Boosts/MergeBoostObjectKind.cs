namespace Quillmere;

/// <summary>What a boost applies to. The numbered ones are the stage's four generator kinds, in order.</summary>
public enum MergeBoostObjectKind
{
    None = 0,
    ALL = 1,
    Other = 2,
    Object1 = 10,
    Object2 = 11,
    Object3 = 12,
    Object4 = 13,
}

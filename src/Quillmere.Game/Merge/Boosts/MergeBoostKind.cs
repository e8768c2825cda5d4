namespace Quillmere;

public enum MergeBoostKind
{
    /// <summary>The chance that a level-up gives double experience.</summary>
    BatchMulti,

    /// <summary>The chance that a merge counts the partner twice.</summary>
    ObjectMergeMulti,

    /// <summary>The chance that a level-up pops one more copy.</summary>
    ObjectDuplicate,

    /// <summary>More coins from every house.</summary>
    GoldUp,

    /// <summary>The chance that an object pops at the boost's level.</summary>
    FieldObjectPopMulti,
}

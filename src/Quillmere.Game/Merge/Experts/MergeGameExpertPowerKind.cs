namespace Quillmere;

public enum MergeGameExpertPowerKind
{
    None,

    /// <summary>The chance that a level-up gives double experience.</summary>
    BatchMulti,

    /// <summary>The chance that a merge counts the partner twice.</summary>
    ObjectMergeMulti,

    /// <summary>More coins from every house.</summary>
    CoinMulti,

    /// <summary>The chance that an object pops one level higher.</summary>
    FieldObjectLvup,

    /// <summary>The chance that a level-up pops one more copy.</summary>
    ObjectDuplicate,

    /// <summary>The chance that any merge completes the level-up.</summary>
    InstantLevelUp,
}

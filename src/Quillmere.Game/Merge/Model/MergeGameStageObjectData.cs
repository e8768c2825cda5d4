using static Quillmere.MergeGameObjctKind;

namespace Quillmere;

/// <summary>One object on the board, as it is saved.</summary>
public sealed class MergeGameStageObjectData
{
    public const int MaxLv = 5;

    /// <summary>How long a copy or a closed chest stays.</summary>
    public const float VisitSeconds = 90;

    public string Kind { get; set; } = Bag;

    /// <summary>0 is a generator.</summary>
    public int Lv { get; set; } = 1;

    /// <summary>Objects gathered towards the next level, the pops left in a generator or chest, or a house's level.</summary>
    public int Count { get; set; } = 1;
    public bool IsLock { get; set; }
    public bool IsDiscardable { get; set; }
    public bool IsCopyObject { get; set; }

    /// <summary>Seconds into a house's cycle.</summary>
    public float CoinTimer { get; set; }
    public float CopyTimer { get; set; } = VisitSeconds;

    public string Name => NameOf(Kind, Lv);
    public bool IsMergeObject =>
        Kind is Bag or Shell or Fishing or Explore or Object5 or Object6 or Object7 or Object8 or Object9;
    public bool IsCashChest => Kind == MergeGameObjctKind.CashChest;
    public bool CanTouchMergeObject => IsMergeObject || (IsCashChest && Count > 0);
    public bool IsMaxObject => Kind == Worker || Lv == MaxLv;
    public bool IsHouse => CanTouchMergeObject && Lv == MaxLv;
    public bool IsMove => !IsLock && (Lv != 0 || IsCashChest || Kind == Worker);

    public static string NameOf(string kind, int level) => $"{kind}_{level}";
}

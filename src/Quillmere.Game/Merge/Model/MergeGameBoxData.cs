namespace Quillmere;

/// <summary>One box of the row below the board, as it is saved.</summary>
public sealed class MergeGameBoxData
{
    public string Kind { get; set; } = MergeGameObjctKind.Bag;
    public int Count { get; set; } = 1;
    public float AdTimer { get; set; } = 5;
    public bool IsAd { get; set; }
    public bool IsRewarded { get; set; }

    public bool AwaitsAd => IsAd && !IsRewarded;

    public override string ToString() => $"MergeGameBoxData {Kind} {Count}";
}

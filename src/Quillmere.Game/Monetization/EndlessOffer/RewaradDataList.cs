namespace Quillmere;

/// <summary>The endless offer's chain of steps.</summary>
public sealed record RewaradDataList(RewardData[] EndlessOfferDataList)
{
    /// <summary>The steps before this one come once; the rest repeat for ever.</summary>
    public const int FirstRepeated = 11;

    public RewardData At(int position) => EndlessOfferDataList[FiltterIndex(position, EndlessOfferDataList.Length)];

    public static int FiltterIndex(int position, int stepCount) =>
        position < stepCount ? position : FirstRepeated + (position - stepCount) % (stepCount - FirstRepeated);
}

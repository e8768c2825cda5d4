namespace Quillmere;

public static class SeasonEventDatas
{
    public static SeasonEventData[] All => Content.Load<SeasonEventData[]>("modes/seasons");

    /// <summary>The season that is running now; of two, the one listed first.</summary>
    public static SeasonEventData? GetData() => All.FirstOrDefault(season => season.IsRunning);
}

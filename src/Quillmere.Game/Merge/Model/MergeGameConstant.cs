using System.Globalization;
using System.Text.Json;

namespace Quillmere;

/// <summary>The merge game's tuning. Remote configuration overwrites a part of it at the start.</summary>
public static class MergeGameConstant
{
    public static bool MergeGameEnable { get; set; }
    public static int MergeShowPopLv { get; set; }

    /// <summary>The finds in the first theme that bring the entry button.</summary>
    public static int MergeShowHunt { get; set; }
    public static IReadOnlyList<int>? MergeShowPopsLv { get; set; }
    public static List<BoxPattern> MergeBoxPatternList { get; private set; } = [];

    /// <summary>The experience that each level within a stage needs.</summary>
    public static IReadOnlyList<int> MergeLvupCount { get; set; } = [];
    public static int AdBoxObjectCount { get; set; } = 8;
    public static float AdBoxTime { get; set; } = 20;
    public static bool IsDebugSpeed { get; set; }

    // The levels of the first stage at which features arrive.
    public static int DeleteManualLv { get; set; } = 4;
    public static int JournalButtonViewLv { get; set; } = 3;
    public static int WokerManualLv { get; set; } = 5;
    public static int ShopLv { get; set; } = 4;
    public static int SpecialOfferLv { get; set; } = 9;
    public static int CopyObjectLv { get; set; } = 7;
    public static int MergeInterstitialLevel { get; set; } = 3;

    public static int GiftTicketGuidanceCount { get; set; } = 2;
    public static int WokerTimer { get; set; } = 120;
    public static float MergeAdsTimeSpan { get; set; } = 60;

    // The offline bonus, in coins a minute and in minutes.
    public static int MergeOfflineBonusBaseCoin { get; set; } = 60;
    public static int MergeOfflineBonusAddCoin { get; set; } = 2;
    public static int MergeOfflineBonusMinTime { get; set; } = 3;
    public static int MergeOfflineBonusMaxTime { get; set; } = 30;
    public static int MergeOfflineBonusShowLv { get; set; } = 1;
    public static int MergeOfflineBonusNonHouseLv { get; set; } = 1;
    public static bool MergeOfflineBonusEnable { get; set; }

    // The coin boost. The span is in minutes, the other times in seconds.
    public static int MergeBoostCoinOffAfterTime { get; set; } = 60;
    public static int MergeBoostCoinGuidanceWaitTime { get; set; } = 120;
    public static int MergeBoostCoinGuidanceCoin { get; set; } = 1000;
    public static int MergeBoostCoinGuidanceSpanTime { get; set; } = 1;
    public static int MergeBoostCoinTimer { get; set; } = 630;
    public static bool MergeBoostCoinEnable { get; set; } = true;

    public static bool MergeExpertEnable { get; set; } = true;
    public static bool MergeCityEnable { get; set; } = true;
    public static bool MergeEnableGiftTicket { get; set; } = true;
    public static bool MergeEnableTryWorker { get; set; } = true;

    /// <summary>
    /// Reads rows like <c>[{"Level": 3, "Percent": "60,40,0,0"}]</c>, up to the first faulty one. A row's weights are
    /// drawn from as a whole, so none may be negative and their sum must be a whole number too.
    /// </summary>
    /// <returns>Whether the whole text could be read.</returns>
    public static bool SetMergeBoxPattern(string text)
    {
        MergeBoxPatternList = [];
        try
        {
            using var rows = JsonDocument.Parse(text);
            foreach (var row in rows.RootElement.EnumerateArray())
            {
                int[] weights = [.. row.GetProperty("Percent").ToString().Split(',').Select(Whole)];
                if (Array.Exists(weights, weight => weight < 0))
                    throw new FormatException("A weight is below zero.");
                if (weights.Sum(weight => (long)weight) > int.MaxValue)
                    throw new OverflowException("The weights add up to more than a whole number holds.");
                MergeBoxPatternList.Add(new(Whole(row.GetProperty("Level").ToString()), weights));
            }
        }
        catch (Exception fault)
            when (fault
                    is JsonException
                        or InvalidOperationException
                        or KeyNotFoundException
                        or FormatException
                        or OverflowException
            )
        {
            Log.Error(
                $"The merge box pattern is faulty after {MergeBoxPatternList.Count} rows: {Log.Shortened(fault.Message)}"
            );
            return false;
        }
        return true;

        static int Whole(string digits) => int.Parse(digits, CultureInfo.InvariantCulture);
    }

    /// <summary>The weights of the stage's kinds at a level within the stage; none while there is no pattern.</summary>
    public static int[] GetMergeBoxPattern(int level) =>
        (MergeBoxPatternList.Find(row => row.Level >= level) ?? MergeBoxPatternList.LastOrDefault())?.Percent ?? [];
}

using static Quillmere.MergeGameConstant;

namespace Quillmere;

public sealed partial class ModelMergeGame
{
    /// <summary>The most that an absence pays on the first stage.</summary>
    private const double OfflineCap = 2000;

    /// <summary>
    /// When the player went, in UTC, so that the minutes away are real ones whatever the wall clock did. It moves with
    /// the clock, so that setting it back and forth again adds no minutes away.
    /// </summary>
    public static readonly SavedWait LastClose = new(SAVE_KEY_LAST_CLOSE_TIME);

    /// <summary>The minutes away that count.</summary>
    public int OfflineBonusTime =>
        MergeOfflineBonusEnable && GetLastOpenSpanTime() is >= 0 and var minutes && minutes >= MergeOfflineBonusMinTime
            ? Math.Min(minutes, MergeOfflineBonusMaxTime)
            : 0;
    public bool EnableOfflineBonus => MergeOfflineBonusEnable && OfflineBonusTime >= MergeOfflineBonusMinTime;

    public double OfflineBonusCoin
    {
        get
        {
            int rate = Board.All.Where(item => item.IsHouse).Sum(house => RateOf(house.Count));
            return Math.Min(
                    (double)(rate == 0 ? RateOf(MergeOfflineBonusNonHouseLv) : rate) * OfflineBonusTime,
                    OfflineCap
                ) * CoinScale;

            static int RateOf(int houseLv) => MergeOfflineBonusBaseCoin + (houseLv - 1) * MergeOfflineBonusAddCoin;
        }
    }

    /// <summary>Notes that the player has gone, unless that is noted already.</summary>
    public void SaveCloseTime()
    {
        if (LastClose.End == DateTime.MinValue)
            LastClose.End = DebugSettings.UtcNow;
    }

    public void ResetSaveCloseTime() => LastClose.End = DateTime.MinValue;

    /// <summary>Whole minutes since the player went.</summary>
    public int GetLastOpenSpanTime() =>
        LastClose.End == DateTime.MinValue ? 0 : (int)(DebugSettings.UtcNow - LastClose.End).TotalMinutes;
}

/*
 * Listens to the signals of the level, counters, help items and offers, and passes each on to
 * EventSender. Most handlers only reshape the arguments: indexes become numbers from 1, and the
 * theme is replaced by one shared name in daily mode. No state is kept here, so the totals sent
 * are those the signals or the current level carry.
 */
namespace Quillmere;

/// <summary>Turns the hunt's flow, and what is spent and won in it, into analytics posts.</summary>
public sealed class PlayDataEventSendController(Node node) : Component(node)
{
    /// <summary>The last interstitial that is reported.</summary>
    private const int InstLimit = 50;

    protected override void OnEnable()
    {
        // Phase indexes start at 0 and are posted from 1, so index 0 goes out as phase 1. The two
        // handlers below shift theirs alike.
        Listen(
            PlayingLevelState.OnFirstInited,
            level => EventSender.PostPhaseStart(ThemeOf(level), level.UnlockedPhaseIndex + 1)
        );
        Listen(
            PlayingLevelState.OnPhaseChanged,
            (theme, _, next) => EventSender.PostPhaseStart(ThemeText(theme), next + 1)
        );
        Listen(
            PlayingLevelState.OnPhaseCompleted,
            (theme, area, seconds) => EventSender.PostPhaseComplete(ThemeText(theme), area + 1, seconds)
        );
        Listen(
            PlayingLevelState.OnThemeCompleted,
            theme =>
            {
                // The signal alone is no proof of a cleared level, so the state is checked, as
                // PlayDataCounter does.
                if (CurrentStates.Level.IsCleared)
                    EventSender.PostThemeCompleted(ThemeText(theme));
            }
        );
        Listen(
            PlayingLevelState.OnValueChanged,
            () => EventSender.PostHuntTargetWithTheme(ThemeOf(CurrentStates.Level), CurrentStates.Level.HuntedCount)
        );
        Listen<int>(PlayDataState.OnHuntedCountChanged, EventSender.PostHuntTarget);
        Listen<int>(AdCountState.OnInterstitialCountChanged, OnInterstitialCountChanged);
        Listen<string, int, int>(AdCountState.OnRewardedCountChanged, EventSender.PostRWDShown);
        Listen(
            OwnedHelpItemsState.OnSpendedCountChanged,
            (type, total) => EventSender.PostSpendedItemCount($"{type}", total)
        );
        Listen(HelpItemCatalog.OnGetBonusPack, chest => EventSender.PostBonusPack($"{chest}"));
        Listen<int>(ModelEndlessOffer.OnReciveEndlessOffer, EventSender.PostReceiveEndlessOffer);
    }

    /// <summary>
    /// Takes the mode from the level it is given; ThemeText has only a name and so asks
    /// CurrentStates.
    /// </summary>
    private static string ThemeOf(PlayingLevelState level) =>
        level.LevelSettings.PlayMode == PlayMode.Daily ? EventSender.DailyTheme : level.Theme;

    private static string ThemeText(string theme) =>
        CurrentStates.Mode == PlayMode.Daily ? EventSender.DailyTheme : theme;

    private static void OnInterstitialCountChanged(int count)
    {
        // Count 50 is still posted and 51 is not.
        if (count <= InstLimit)
            EventSender.PostINSTShown(count);
    }
}

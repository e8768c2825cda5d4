/*
 * Carries the state of the level into the footer. When a stage is set up, OnStageInited shows the
 * mode's panel, then fills either its single tile or its list, and last its titles and totals.
 * Between those calls, the timers' ticks go straight to the clock of the panel in use.
 */
namespace Quillmere;

/// <summary>Fills the footer for the level in play, and shows the modes' countdowns in it.</summary>
public sealed class ItemListController(Node node, FooterUI footer, ModeTimers timers) : Component(node)
{
    /// <summary>
    /// Minutes wrap at the hour: 75 gives 01:15, and so does 3675.
    /// </summary>
    public static string FormatTime(int seconds) => $"{seconds / 60 % 60:00}:{seconds % 60:00}";

    public static string ReplaceThemeAndModeText(string theme, PlayMode mode) =>
        mode == PlayMode.Classic ? theme : $"{theme}- <color={ColorCode(mode)}>{ModeText(mode)}</color>";

    /// <summary>
    /// The last arm takes the modes not named above it, ClassicExpert among them.
    /// </summary>
    public static string ModeText(PlayMode mode) =>
        mode switch
        {
            PlayMode.Classic => "",
            PlayMode.Couple => Localizer.Text("couple"),
            PlayMode.Find => Localizer.Text("find"),
            PlayMode.Score => Localizer.Text("score"),
            PlayMode.Time => Localizer.Text("time"),
            PlayMode.Special => Localizer.Text("special"),
            PlayMode.Daily => Localizer.Text("daily"),
            PlayMode.Event => Localizer.Text("event"),
            _ => Localizer.Text("expert"),
        };

    public static string ColorCode(PlayMode mode) => Palette.Orange.Darker(0.1f).ToHex();

    public void OnStageInited()
    {
        var level = CurrentStates.Level;
        var settings = level.LevelSettings;
        footer.ShowMode(settings.PlayMode);
        if (footer.SingleTile is { } tile)
        {
            // The first order gives the tile its icon, so a level in a single-tile mode needs at
            // least one order.
            tile.SetImage(settings.ItemTypeDic[settings.CurrentLevelItemOrders[0].TypeID].Icon);
            ShowTotal(tile, level);
        }
        else
            footer.List.InitView(
                level.TypedItemCount.Values.Select(count => new StageItemListUI.ItemViewSet(
                    count.TypeID,
                    settings.ItemTypeDic[count.TypeID].Icon,
                    count.Total,
                    count.Hunted
                ))
            );

        // Daily settings are a kind of special settings, so this branch serves both, and only the
        // title differs: a daily stage is named by its date, a special one by its theme.
        if (settings is LevelSpecialModeSettings special)
        {
            footer.Special.TargetImage.Sprite = special.ItemTypeDic[1].Icon;
            footer.Special.SpecialNameText.Text = special is LevelDailyModeSettings daily
                ? DailyDates.StageTitle(daily.Month, daily.Day, daily.SpecialSetting.GetName())
                : special.ThemeName;
        }
        else if (settings.PlayMode == PlayMode.Event)
        {
            ShowTotal(footer.Event.ItemUIForEventMode, level);
            footer.Event.EventNameText.Text = settings.ThemeName;
        }
        else
        {
            footer.Normal.DonutGaugeUI.SetRate(level.HuntedCount, level.NextPhaseCount);
            footer.Normal.ThemeAndModeName.Text = ReplaceThemeAndModeText(settings.ThemeName, settings.PlayMode);
        }
    }

    protected override void OnEnable()
    {
        Listen(QM.GameEvents.OnStageInited, OnStageInited);
        // The same refill runs again here, so OnStageInited must be able to repeat on a footer
        // that is already filled.
        Listen(HuntAnimation.OnChangeThemeAnimationFirstEnded, OnStageInited);
        Listen(timers.Find.OnTickEverySec, seconds => footer.Find.ShowTime(seconds, timers.Find.Limit));
        Listen(timers.Special.OnTickEverySec, seconds => footer.Special.ShowTime(seconds, timers.Special.Limit));
        // Daily stages share the special footer but run on their own timer, so the bar is measured
        // against the daily limit.
        Listen(timers.Daily.OnTickEverySec, seconds => footer.Special.ShowTime(seconds, timers.Daily.Limit));
        Listen(timers.Time.OnTickEverySec, ShowClock);
        Listen(timers.Score.OnTickEverySec, ShowClock);
    }

    private static void ShowTotal(ItemUI tile, PlayingLevelState level)
    {
        // The total goes first, because a gauge tile divides by it when the hunted count is set: 3
        // found of 12 fills a quarter, but would be measured against the previous total in the
        // other order.
        tile.SetTotalCount(level.HuntableItemDatas.Length);
        tile.SetHuntedCount(level.HuntedCount);
    }

    private void ShowClock(int seconds) => footer.Time.TimerTimeTextUI.Text = FormatTime(seconds);
}

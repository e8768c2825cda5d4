/*
 * Builds the level orders from the theme list and the generated plans. Modes with a level per
 * theme go through PerTheme, while challenges come from one list and go through Challenge and
 * Order. Level ids are a mode's base plus the theme number, so each mode has its own block.
 */
namespace Quillmere;

/// <summary>Makes the nine level orders, in the order of <see cref="PlayMode"/>, from what the build laid out.</summary>
public static class LevelCatalog
{
    public static LevelOrderSettingsList CreateOrders()
    {
        // Built first because the daily and event orders are made from this same instance. A theme
        // without a ClassicB plan falls back to its classic one.
        var classic = PerTheme<LevelSettings>(
            OrderKey.Classic,
            0,
            plan => plan.Classic,
            variantB: plan => plan.ClassicB ?? plan.Classic
        );
        return new([
            classic,
            PerTheme<LevelCoupleModeSettings>(OrderKey.Couple, 1000, plan => plan.Couple),
            PerTheme<LevelFindModeSettings>(OrderKey.Find, 2000, plan => plan.Find),
            // A score run stays in the first area.
            PerTheme<LevelScoreModeSettings>(OrderKey.Score, 3000, plan => plan.Score with { PhaseUnlockCount = [] }),
            PerTheme<LevelTimeModeSettings>(OrderKey.Time, 4000, plan => plan.Time),
            Order(OrderKey.Challenge, [.. Content.Generated<ChallengePlan[]>("levels/challenges").Select(Challenge)]),
            new LevelOrderSettingsDaily(classic),
            new LevelOrderSettingsEvent(classic),
            PerTheme<LevelExpartModeSettings>(OrderKey.Expert, 6000, plan => plan.Expert),
        ]);
    }

    /// <param name="variantB">The second variant of the themes that have one; both share the level's id and saves.</param>
    private static LevelOrderSettings PerTheme<T>(
        string key,
        int idBase,
        Func<ThemePlan, LevelPlan> pick,
        Func<ThemePlan, LevelPlan>? variantB = null
    )
        where T : LevelSettings, new()
    {
        // Theme 7 with base 1000 gets id 1007. Plan is a delegate, so the theme's file is not
        // asked for until a level's plan is needed.
        T Level(MapEntry map, Func<ThemePlan, LevelPlan> variant) =>
            new()
            {
                LevelID = idBase + map.Theme,
                ThemeID = map.Theme,
                ThemeObjectPath = map.Address,
                Plan = () => variant(Content.Generated<ThemePlan>($"levels/theme_{map.Theme:00}")),
            };

        // The throwaway T is made only to read its mode. Both patterns of a two-variant theme call
        // Level with the same map, which gives them the same id.
        return new(
            key,
            new T().PlayMode,
            [
                .. ThemeSettings.Maps.Select(map =>
                    variantB is not null && map.Theme <= ThemePlan.ThemesWithVariantB
                        ? new LevelOrderSettings.LevelSettingsPattern(Level(map, pick), Level(map, variantB))
                        : new LevelOrderSettings.LevelSettingsPattern(Level(map, pick))
                ),
            ]
        );
    }

    /// <summary>
    /// Index counts from 0, so the first challenge has id 5001 and suffix 1. Themes count from 1,
    /// hence the minus one into Maps, which must be in theme order.
    /// </summary>
    private static LevelSpecialModeSettings Challenge(ChallengePlan plan, int index) =>
        new()
        {
            LevelID = 5001 + index,
            ThemeID = plan.Theme,
            ThemeObjectPath = ThemeSettings.Maps[plan.Theme - 1].Address,
            Plan = () => plan.Level,
            Area = plan.Area,
            SpecialSetting = SpecialSetting.All.First(variant => variant.ThemeName == plan.Variant),
            NameSuffix = $" {index + 1}",
        };

    /// <summary>
    /// The mode is taken from the first level, so the array must not be empty.
    /// </summary>
    private static LevelOrderSettings Order(string key, LevelSettings[] levels) =>
        new(key, levels[0].PlayMode, [.. levels.Select(level => new LevelOrderSettings.LevelSettingsPattern(level))]);
}

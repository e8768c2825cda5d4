/*
 * Moves remote values into static constants, so the game reads plain fields and needs no knowledge
 * of the remote configuration. Init puts the defaults in force and subscribes to
 * RemoteConfigFetchMerge; OnFetch then copies whichever set is valid at that time and raises
 * OnFetched. If the fetch fails, the defaults simply stay. Code that keeps a copy of a constant
 * has to refresh it on OnFetched.
 */
namespace Quillmere;

/// <summary>Copies remote values into the constants that the merge game and the season pass read.</summary>
public static class ModelConfig
{
    /// <summary>Raised after every copy.</summary>
    public static readonly Signal OnFetched = new();

    /// <summary>
    /// Called before the fetch is done, it leads to two raises of OnFetched: one now with the
    /// defaults and one when the fetched values arrive. Called afterwards, it raises once, with the
    /// applied values. A listener must be added before Init to hear the first raise.
    /// </summary>
    public static void Init()
    {
        // Needed even when the fetched values are already there: a refused box pattern falls back
        // to the list in force, which this line makes the default one.
        GetValues(isDefault: true);
        if (!RemoteConfigFetchMerge.IsAlreadyFetched)
            RemoteConfigFetchMerge.OnFetched.Add(OnFetch);
        OnFetch();
    }

    public static void OnFetch()
    {
        // RemoteConfigFetchMerge sets its flag before it raises its signal, so a call from that
        // signal finds it true and copies the applied values.
        GetValues(isDefault: !RemoteConfigFetchMerge.IsAlreadyFetched);
        OnFetched.Raise();
    }

    /// <summary>
    /// Reads the default explicitly, so the result before a fetch does not depend on what
    /// AppliedValue holds by then.
    /// </summary>
    public static T GetValue<T>(RCValue<T> value, bool isDefault) =>
        isDefault ? value.DefaultValueAnd : value.AppliedValue;

    /// <summary>
    /// Copies the whole set in one pass, from defaults or from applied values, never a mixture
    /// except for a refused box pattern. A new constant needs its line here to be filled at all,
    /// and that one line serves both cases.
    /// </summary>
    public static void GetValues(bool isDefault)
    {
        // The one value that can be refused; those below are assigned as they come, without a
        // range check here.
        SetBoxPattern(GetValue(RemoteValues.Text("merge_box_pattern"), isDefault));
        MergeGameConstant.MergeGameEnable = GetValue(RemoteValues.Bool("merge_game_enable"), isDefault);
        MergeGameConstant.MergeShowHunt = GetValue(RemoteValues.Int("merge_show_hunt"), isDefault);
        MergeGameConstant.MergeShowPopLv = GetValue(RemoteValues.Int("merge_show_pop_lv"), isDefault);
        MergeGameConstant.MergeShowPopsLv = GetValue(RemoteValues.IntList("merge_show_pops_lv"), isDefault);
        MergeGameConstant.MergeLvupCount = GetValue(RemoteValues.IntList("merge_lvup_count"), isDefault);
        MergeGameConstant.IsDebugSpeed = GetValue(RemoteValues.Bool("is_merge_debug_speed"), isDefault);
        MergeGameConstant.MergeAdsTimeSpan = GetValue(RemoteValues.Int("merge_ads_time_span"), isDefault);
        MergeGameConstant.MergeInterstitialLevel = GetValue(RemoteValues.Int("merge_interstitial_level"), isDefault);
        MergeGameConstant.MergeOfflineBonusEnable = GetValue(
            RemoteValues.Bool("merge_offline_bonus_enable"),
            isDefault
        );
        MergeGameConstant.MergeOfflineBonusBaseCoin = GetValue(
            RemoteValues.Int("merge_offline_bonus_base_coin"),
            isDefault
        );
        MergeGameConstant.MergeOfflineBonusAddCoin = GetValue(
            RemoteValues.Int("merge_offline_bonus_add_coin"),
            isDefault
        );
        MergeGameConstant.MergeOfflineBonusMinTime = GetValue(
            RemoteValues.Int("merge_offline_bonus_min_time"),
            isDefault
        );
        MergeGameConstant.MergeOfflineBonusMaxTime = GetValue(
            RemoteValues.Int("merge_offline_bonus_max_time"),
            isDefault
        );
        MergeGameConstant.MergeOfflineBonusShowLv = GetValue(
            RemoteValues.Int("merge_offline_bonus_show_lv"),
            isDefault
        );
        MergeGameConstant.MergeOfflineBonusNonHouseLv = GetValue(
            RemoteValues.Int("merge_offline_bonus_non_house_lv"),
            isDefault
        );
        MergeGameConstant.MergeBoostCoinEnable = GetValue(RemoteValues.Bool("merge_boost_coin_enable"), isDefault);
        MergeGameConstant.MergeBoostCoinTimer = GetValue(RemoteValues.Int("merge_boost_coin_timer"), isDefault);
        MergeGameConstant.MergeBoostCoinGuidanceSpanTime = GetValue(
            RemoteValues.Int("merge_boost_coin_guidance_span_time"),
            isDefault
        );
        MergeGameConstant.MergeBoostCoinGuidanceCoin = GetValue(
            RemoteValues.Int("merge_boost_coin_guidance_coin"),
            isDefault
        );
        MergeGameConstant.MergeBoostCoinGuidanceWaitTime = GetValue(
            RemoteValues.Int("merge_boost_coin_guidance_wait_time"),
            isDefault
        );
        MergeGameConstant.MergeBoostCoinOffAfterTime = GetValue(
            RemoteValues.Int("merge_boost_coin_off_after_time"),
            isDefault
        );
        MergeGameConstant.MergeExpertEnable = GetValue(RemoteValues.Bool("merge_expert_enable"), isDefault);
        MergeGameConstant.MergeCityEnable = GetValue(RemoteValues.Bool("merge_city_enable"), isDefault);
        MergeGameConstant.MergeEnableGiftTicket = GetValue(RemoteValues.Bool("merge_enable_gift_ticket"), isDefault);
        MergeGameConstant.MergeEnableTryWorker = GetValue(RemoteValues.Bool("merge_enable_try_worker"), isDefault);
        // From here on the values go to GameConstant, under the same isDefault choice, so the
        // season pass and the merge game change over together.
        GameConstant.EnableSeasonPass = GetValue(RemoteValues.Bool("enable_season_pass"), isDefault);
        GameConstant.SeasonPassShowLv = GetValue(RemoteValues.Int("season_pass_show_lv"), isDefault);
        GameConstant.SeasonPassKeyNeedCount = GetValue(RemoteValues.Int("season_pass_key_need_count"), isDefault);
        GameConstant.SeasonPassRewardNeedCount = GetValue(RemoteValues.Int("season_pass_reward_need_count"), isDefault);
    }

    /// <summary>
    /// Tries the text and keeps the former pattern if SetMergeBoxPattern returns false. With the
    /// default list in force and an unusable remote text, the list ends as the default again.
    /// </summary>
    private static void SetBoxPattern(string text)
    {
        // A copy of the elements, as a mere reference to the list would be emptied by the Clear
        // below.
        BoxPattern[] inForce = [.. MergeGameConstant.MergeBoxPatternList];
        if (MergeGameConstant.SetMergeBoxPattern(text))
            return;
        // Emptied before refilling, so nothing that the refused text may have left in the list
        // stays beside the restored entries.
        MergeGameConstant.MergeBoxPatternList.Clear();
        MergeGameConstant.MergeBoxPatternList.AddRange(inForce);
    }
}

/*
 * Keeps one list of rows, each tying a saved key to its way down from the cloud and its way up,
 * and runs that list in both directions. Load restores the rows into the local save, then
 * refreshes the copies held in memory, then hands over to the models. AllSave sends the rows,
 * fills in two dictionaries from memory where nothing was saved, lets the models add theirs and
 * closes with one CloudSave. CloudLoad calls AllSave after a restore and waits for the push to be
 * answered. A row refuses a bad value by throwing, which Load catches row by row.
 */
using System.Text.Json;
using static Quillmere.CloudRow;

namespace Quillmere;

/// <summary>The keys that the cloud carries as a whole, and the two passes over them that follow a manual sign-in.</summary>
public sealed class QMCloudData
{
    public static QMCloudData Instance => field ??= new();

    private static LevelOrderSettingsList Orders => Injector.LevelOrderSettingsList;

    /// <summary>
    /// Both passes read this list, so a key added here travels both ways. The list is complete
    /// before its first row runs, so restoring the level orders midway does not change which levels
    /// are covered. A check that fails refuses the whole value: one 0 among the last played levels,
    /// which must be at least 1, keeps the entire local dictionary.
    /// </summary>
    public static IEnumerable<CloudRow> Rows() =>
        [
            .. LevelsOf(PlayMode.Classic, PlayMode.Couple, PlayMode.Time, PlayMode.ClassicExpert)
                .Select(level => Json<int, bool>(level.GetTargetCompleteDataKey())),
            Json<int, int>(LevelOrderSettingsList.LevelDicSaveKey, SavedCount.Fits),
            HelpItems(OwnedHelpItemsState.OWNED_ITEMS),
            HelpItems(OwnedHelpItemsState.TOTAL_SPENDED_COUNT),
            Json<string, int>(ThemeSelector.LastPlayThemeKey, level => level >= 1),
            Json<string, DateTime>(ThemeSelector.LastPlayTimeKey, ThemeSelector.IsPlayTime),
            .. LevelsOf(PlayMode.Score)
                .Cast<LevelScoreModeSettings>()
                .Select(level => SavedCount.Row(ScoreModeController.GetHiScoreKey(level))),
            Plain<bool>(CompassTutorial.COMPASS_TUTORIAL_COMPLETED, always: true),
            Plain<bool>(CompassTutorial.COMPASS_EXPART_TUTORIAL_COMPLETED, always: true),
            Tutorial(TutorialManager.KEY),
            Tutorial(TutorialManager.KEY_Couple),
            Tutorial(TutorialManager.KEY_Expart),
            SavedCount.Row(BonusChest.CountKey),
            Wait(BonusChest.Rest),
            Converted<BonusChestType, int>(BonusChest.TypeKey, ChestType, type => (int)type),
            SavedCount.Row(TrophyNumView.SaveKey),
            Json<string, int>(MissionController.CompleteKey, SavedCount.Fits),
            JsonText(MissionController.NowKey, JsonValueKind.Object),
            Converted<List<string>, string>(
                MissionController.StackKey,
                TRParse.DeserializeListString,
                stack => TRParse.SerializeList(stack, ",")
            ),
            SavedCount.Row(MissionController.IndexKey),
            Json<int, int>(AlbumManager.SaveKey, SavedCount.Fits),
            SavedCount.Row(AlbumManager.ShownCountKey),
            Plain<bool>(ModeSelectDaily.DailyHowtoKey),
            Plain<DateTime>(ModeSelectDaily.DailyInitDayKey, fits: IsPast(() => DebugSettings.UtcNow)),
            Converted<bool[], string>(
                ModeSelectDaily.SaveKeyCompleteMonth,
                text => [.. text.Split(',').Select(bool.Parse)],
                months => TRParse.SerializeArray(months, ","),
                fits: months => months.Length == ModeSelectDaily.Months
            ),
            .. Enumerable
                .Range(1, ModeSelectDaily.Months)
                .Select(month =>
                    Converted<DailyStateSave, string>(
                        ModeSelectDaily.GetSaveKey(month),
                        DailyState,
                        state => state.ToJson()
                    )
                ),
            Wait(ModeSelectEvent.EventTime),
            Plain<string>(VersionSave.VersionSaveKey),
            JsonText(PurchaserSave.SaveKeyConsumable, JsonValueKind.Array),
            JsonText(PurchaserSave.SaveKeyNonConsumable, JsonValueKind.Array),
        ];

    /// <inheritdoc cref="CloudRow.IsPast"/>
    private static Func<DateTime, bool> IsPast(Func<DateTime> latest) => date => CloudRow.IsPast(date, latest());

    /// <summary>
    /// The restore. A key that the cloud lacks, or whose value cannot be read or is out of range, keeps its local value.
    /// </summary>
    public void Load()
    {
        foreach (var row in Rows())
        {
            try
            {
                // A row writes as its last step, after the value has been read, converted and
                // checked, so a throw leaves the local key untouched.
                row.Restore();
            }
            // Whatever goes wrong with one row, the others are still restored.
            catch (Exception unreadable)
            {
                Log.Error($"[CloudLoad] \"{row.Key}\" is unreadable and keeps its local value: {unreadable.Message}");
            }
        }
        // Has to follow the rows, because it reads back what they have just written to the local
        // save.
        ReloadCopies();
        ForEachModel("[CloudLoad]", model => model.CloudLoad());
    }

    /// <summary>The whole save, which reaches the cloud although the restore is still pending.</summary>
    public void AllSave()
    {
        var data = CloudData.Instance;
        // Stays true over the rows, the models and the closing CloudSave, and is cleared last.
        data.IsAllLoading = true;
        foreach (var row in Rows())
            row.Save();
        // Come after the rows, which skip these two keys if they were never saved locally.
        SaveLastPlayed(ThemeSelector.LastPlayThemeKey, ThemeSelector.LastPlayThemeDic);
        SaveLastPlayed(ThemeSelector.LastPlayTimeKey, ThemeSelector.LastPlayTimeDic);
        ForEachModel("[CloudSave]", model => model.CloudSave());
        // Comes last so that one call follows everything gathered above. CloudLoad subscribes to
        // OnCloudSaveComplete before it calls AllSave, so even an immediate answer is heard.
        data.CloudSave();
        data.IsAllLoading = false;
    }

    /// <summary>Whatever outlives a scene and holds a key of the list in memory would otherwise write the old value back.</summary>
    private static void ReloadCopies()
    {
        var data = CloudData.Instance;
        Orders.Load();
        Injector.OwnedHelpItems.Load();
        // The dictionary in memory is its own default, so a key without a saved value leaves it as
        // it is.
        ThemeSelector.LastPlayThemeDic = data.Load(ThemeSelector.LastPlayThemeKey, ThemeSelector.LastPlayThemeDic);
        ThemeSelector.LastPlayTimeDic = data.Load(ThemeSelector.LastPlayTimeKey, ThemeSelector.LastPlayTimeDic);
        // Without this check a key that was never saved would set the trophies to 0.
        if (data.KeyExists(TrophyNumView.SaveKey))
            TrophyNumView.SetTrophyNum(data.Load(TrophyNumView.SaveKey, 0));
        // A level chosen before the restore would otherwise stay the current one.
        CurrentStates.PlayingLevel = null;
    }

    private static void SaveLastPlayed(string key, object inMemory)
    {
        // When the key exists, its row has already sent the saved value, which must not be
        // replaced by the one in memory.
        if (CloudData.Instance.KeyExists(key))
            return;
        CloudData.Instance.SaveCloud(key, TRParse.Serialize(inMemory));
        Log.Warning($"{key} has no saved value, so the cloud gets the one in memory.");
    }

    private static void ForEachModel(string logTag, Action<ISavableModel> pass)
    {
        foreach (var model in Models.Instance.GetALLModel())
        {
            // The try sits inside the loop, so a model that throws while loading or in the pass is
            // logged and the next one still gets its turn.
            try
            {
                // The pass needs a model that holds its local data, so one not loaded yet is
                // loaded first.
                if (!model.IsLoaded)
                    model.Load();
                pass(model);
            }
            catch (Exception failed)
            {
                Log.Error($"{logTag}{failed.Message}");
            }
        }
    }

    /// <summary>Only the first variant of each slot is carried.</summary>
    private static IEnumerable<LevelSettings> LevelsOf(params PlayMode[] modes) =>
        Orders
            .LevelOrders.Where(order => modes.Contains(order.Mode))
            .SelectMany(order => order.GetPattern().Take(order.LimitTheme))
            .Select(slot => slot.Values[0]);

    /// <summary>
    /// The text is kept exactly as it came and only its outermost kind is checked: for an Object,
    /// "{}" passes while "[]" throws, as does text that is no JSON.
    /// </summary>
    private static CloudRow JsonText(string key, JsonValueKind kind) =>
        Converted<string, string>(key, text => Checked(text, kind), text => text);

    // A name that this version does not know is left out.
    private static CloudRow HelpItems(string key) =>
        Converted<Dictionary<HelpItemType, int>, string>(
            key,
            text =>
                TRParse
                    .DeserializeDic<string, int>(CheckedObject(text))
                    .Where(item => Enum.IsDefined(typeof(HelpItemType), item.Key))
                    .ToDictionary(item => Enum.Parse<HelpItemType>(item.Key), item => item.Value),
            TRParse.Serialize,
            fits: stock => stock.Values.All(SavedCount.Fits)
        );

    /// <summary>
    /// A cast to an enum accepts any number, so an unknown one has to be caught here. The throw
    /// makes Load keep the local type.
    /// </summary>
    private static BonusChestType ChestType(int number) =>
        Enum.IsDefined((BonusChestType)number)
            ? (BonusChestType)number
            : throw new FormatException($"{number} is no kind of chest.");

    /// <summary>
    /// The arms are tried in order, and only a state that passes all three checks reaches the last.
    /// Year 0 or 10000 fails in the first arm, as does month 0. One bad day refuses its whole
    /// month, but the other months have rows of their own and are still restored.
    /// </summary>
    private static DailyStateSave DailyState(string text) =>
        DailyStateSave.ParseJson(CheckedObject(text)) switch
        {
            { Year: < 1 or > 9999 } or { Month: < 1 or > ModeSelectDaily.Months } => throw new FormatException(
                "It names no month."
            ),
            var state when !state.Day.All(day => day is >= DailyStateSave.Open and <= DailyStateSave.Completed) =>
                throw new FormatException("A day is in no known state."),
            var state when !state.StageDataList.TrueForAll(ModeSelectDaily.Order.Fits) => throw new FormatException(
                "A day names a theme, an area or a variant that the game does not have."
            ),
            var state => state,
        };
}

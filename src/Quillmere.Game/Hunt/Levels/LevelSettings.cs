namespace Quillmere;

/// <summary>One playable map with its target lists: the classic kind, and the base of the others.</summary>
public class LevelSettings
{
    private const int MostTypesInReplay = 40;
    private static readonly LevelPlan NoPlan = new(
        [],
        [],
        [
            [],
        ]
    );

    private ItemOrder[]? _randomOrder;
    private int _randomOrderLevelIndex = -1;

    public int LevelID { get; set; }
    public int ThemeID { get; set; }
    public string ThemeObjectPath { get; set; } = "";

    /// <summary>Gives the level as the build laid it out. It is asked only when something of that is needed.</summary>
    public Func<LevelPlan> Plan { get; set; } = () => NoPlan;

    public ItemTypeListSettings ItemTypeList
    {
        get => field ??= new(Plan().ItemTypes.Select(id => ItemCatalog.AlbumTypes.ItemTypeDic[id]));
        set;
    }

    /// <summary>One target list per replay.</summary>
    public ItemOrder[][] AuthoredLists
    {
        get => field ?? Plan().Lists;
        set;
    }

    /// <summary>The finds, counted from the start, that open area 1, 2 and so on.</summary>
    public int[] PhaseUnlockCount
    {
        get => field ?? Plan().PhaseUnlockCount;
        set;
    }

    public virtual PlayMode PlayMode => PlayMode.Classic;
    public virtual Sprite? ThemeImage => ThemeSettings.GetThemeImage(ThemeID);

    public virtual string ThemeName =>
        Localizer.Data.IsLocalize($"theme_name_{LevelID % 1000}") ? ThemeSettings.GetThemeName(LevelID % 1000)
        : ThemeID > 0 ? ThemeSettings.GetThemeName(ThemeID)
        : "";

    public ItemTypeData[] ItemTypes => ItemTypeList.ItemTypes;
    public Dictionary<int, ItemTypeData> ItemTypeDic => ItemTypeList.ItemTypeDic;
    public ItemOrder[] CurrentLevelItemOrders => LevelItemOrders(LoadLevelIndex());
    public bool IsHideTheme => ThemeSettings.HideList.Contains(ThemeID);
    public bool IsLocked => LoadLevelIndex() < 0;
    public bool IsFinished => LoadLevelIndex() >= 1;

    /// <summary>The one area that the level is played in; null where the whole map is.</summary>
    public virtual int? OnlyArea => null;

    public static string ModePrefix(PlayMode mode) => mode == PlayMode.Classic ? "" : mode.ToString();

    public static string GetTargetCompleteDataKey(int levelId, PlayMode mode) => $"LEVEL_{levelId}{ModePrefix(mode)}";

    public string ModePrefix() => ModePrefix(PlayMode);

    public string GetTargetCompleteDataKey() => GetTargetCompleteDataKey(LevelID, PlayMode);

    /// <summary>The key under which early versions kept the replay index.</summary>
    public string GetLevelIndex() => $"{GetTargetCompleteDataKey()}_LEVELINDEX";

    public int GetAreaCount() => PhaseUnlockCount.Length + 1;

    public ItemOrder[] GetItemOrderListSettings(int index) => AuthoredLists[index % AuthoredLists.Length];

    /// <summary>The targets of a replay: an authored list while they last, then one drawn once per replay.</summary>
    public ItemOrder[] LevelItemOrders(int levelIndex)
    {
        if (levelIndex < AuthoredLists.Length)
            return AuthoredLists[Math.Max(levelIndex, 0)];
        if (_randomOrder is null || _randomOrderLevelIndex != LoadLevelIndex())
            (_randomOrder, _randomOrderLevelIndex) = (GenerateRandomOrder(), LoadLevelIndex());
        return _randomOrder;
    }

    /// <summary>How often the level was completed; -1 while it is locked.</summary>
    public int LoadLevelIndex() =>
        PlayMode is PlayMode.Daily or PlayMode.Event ? 0
        : DebugSettings.FixStage ? DebugSettings.FixedLevel - 1
        : Injector.LevelOrderSettingsList.GetLevel(LevelID);

    public void SaveLevelIndexData(int levelIndex)
    {
        if (CurrentStates.Mode != PlayMode.Event)
            Injector.LevelOrderSettingsList.SetLevel(LevelID, levelIndex, save: true);
    }

    public bool HasSavedHuntedData() => CloudData.Instance.KeyExists(GetTargetCompleteDataKey());

    public Dictionary<int, bool>? LoadHuntedData() =>
        CloudData.Instance.Load<Dictionary<int, bool>?>(GetTargetCompleteDataKey(), null);

    public void SaveHuntedData(Dictionary<int, bool> hunted)
    {
        CloudData.Instance.SaveBothAsJson(GetTargetCompleteDataKey(), hunted);
        QM.GameEvents.Save();
    }

    public void ClearHuntedData()
    {
        CloudData.Instance.DeleteKey(GetTargetCompleteDataKey());
        CloudData.Instance.DeleteKeyCloud<string>(GetTargetCompleteDataKey());
    }

    /// <summary>Gives another level this one's id, map, types and lists, but not its theme number.</summary>
    public virtual void Copy(LevelSettings target)
    {
        (target.LevelID, target.ThemeObjectPath) = (LevelID, ThemeObjectPath);
        (target.AuthoredLists, target.ItemTypeList, target.PhaseUnlockCount) = (
            AuthoredLists,
            ItemTypeList,
            PhaseUnlockCount
        );
    }

    /// <summary>Creates the map, trying again for as long as the player asks. Null when the scene ended first.</summary>
    public async Task<ThemeObject?> InstantiateThemeObject(Node parent)
    {
        var art = await MapArt.Load(ThemeObjectPath, parent);
        if (art is null)
            return null;
        var themeObject = new ThemeObject(parent, art);
        // Its components wake when this step has returned, and they must hear what follows.
        await MainThread.Delay(0);
        return themeObject.IsDestroyed ? null : themeObject;
    }

    /// <summary>UIDs, pins and areas stay those of the first list, so that saved finds keep their meaning.</summary>
    protected virtual ItemOrder[] GenerateRandomOrder()
    {
        var types = ShuffledTypes().Take(MostTypesInReplay).ToList();
        return [.. AuthoredLists[0].Select(order => order with { TypeID = Rng.Pick(types).TypeID })];
    }

    protected ItemTypeData[] ShuffledTypes()
    {
        ItemTypeData[] types = [.. ItemTypes];
        types.Shuffle();
        return types;
    }
}

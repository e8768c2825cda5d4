namespace Quillmere;

public sealed partial class Injector
{
    private const string LevelDataInitedKey = "LEVEL_DATA_INITED";

    public static bool IsLevelDataInitedFromV0_3_6
    {
        get => CloudData.Instance.Load(LevelDataInitedKey, false);
        set => CloudData.Instance.Save(LevelDataInitedKey, value);
    }

    private static LevelOrderSettingsList Orders => LevelOrderSettingsList;

    /// <summary>Brings the saved levels and badges up to the running version. It runs again after a cloud restore.</summary>
    /// <remarks>It runs before the remote values are applied, so it reads slots without choosing the player's variant
    /// column; the variants of a slot share their level's id and saves.</remarks>
    public static void VersionCheck()
    {
        if (!IsLevelDataInitedFromV0_3_6)
            InitLevelData();
        if (VersionSave.IsFirstPlay())
            UnlockedLevelData.AddUnread(
                OrderKey.Score,
                OrderKey.Find,
                OrderKey.Challenge,
                OrderKey.Daily,
                UnlockedLevelData.Album
            );
        RemoveRetiredLevels(VersionSave.Load());
        foreach (int next in ThemeSettings.HideList.Select(hidden => hidden + 1))
        {
            // Opening it anew at every start would bring back badges that the player has cleared.
            bool isLocked = MainOrders()
                .Any(order => order.Contains(next - 1) && order.GetLevelSettings(next - 1).IsLocked);
            if (isLocked && next != Orders.Current.LimitTheme && !ThemeSettings.HideList.Contains(next))
                UnlockTheme(next);
        }
        UnlockedTheme();
        VersionSave.Save();
    }

    /// <summary>One past the last finished classic slot at or after the current one; else the current one.</summary>
    public static int CheckUnlockedIndex()
    {
        int result = Orders.Current.Index;
        for (int slot = result; slot < Orders.Classic.Count - 1; slot++)
            result = Orders.Classic.GetLevelSettings(slot).IsFinished ? slot + 1 : result;
        return result;
    }

    /// <summary>Opens a theme in the classic, couple and time orders, and badges them.</summary>
    public static void UnlockTheme(int theme)
    {
        var opened = MainOrders().Where(order => order.Contains(theme - 1)).ToList();
        opened.ForEach(order => Orders.SetLevel(order.GetLevelSettings(theme - 1).LevelID, 0, save: false));
        UnlockedLevelData.AddUnread([.. opened.Select(order => order.Key)]);
        Orders.SaveLevel();
    }

    /// <summary>Opens whatever a finished level should have opened.</summary>
    public static void UnlockedTheme()
    {
        foreach (var order in MainOrders())
        {
            for (int slot = 0; slot < order.LimitTheme - 1; slot++)
            {
                if (
                    order.GetLevelSettings(slot).IsFinished
                    && order.GetLevelSettings(slot + 1) is { IsLocked: true } next
                )
                    Orders.SetLevel(next.LevelID, 0, save: false);
            }
        }
        if (Orders.Classic.GetLevelSettings(0).IsFinished)
            UnlockedLevelData.UnlockOtherMode();
        Orders.SaveLevel();
    }

    private static IEnumerable<LevelOrderSettings> MainOrders() =>
        Orders.LevelOrders.Where(order => order.Mode is PlayMode.Classic or PlayMode.Couple or PlayMode.Time);

    private static void InitLevelData()
    {
        var current = Orders.Current;
        if (Orders.Classic.GetLevelSettings(0).IsFinished)
            UnlockedLevelData.AddUnread(OrderKey.Couple, OrderKey.Time);
        foreach (int slot in Enumerable.Range(0, current.Count).Where(slot => slot != current.Index))
            current.GetLevelSettings(slot).ClearHuntedData();
        UnlockedLevelData.Init(
            Orders,
            DebugSettings.CanSelectAllTheme ? current.Count : CheckUnlockedIndex(),
            temporary: true
        );
        IsLevelDataInitedFromV0_3_6 = true;
    }

    private static void RemoveRetiredLevels(int storedVersion)
    {
        if (storedVersion <= 602)
        {
            Remove(TutorialManager.IsTutorialCompletedExpart ? 6002 : 6001, 6008);
            Remove(7001, 7006);
            Remove(7011, 7016);
            Remove(7021, 7026);
            Orders.SaveLevel();
        }
        if (storedVersion <= 606)
            Remove(6004, 6008);

        static void Remove(int first, int last)
        {
            for (int id = first; id <= last; id++)
                Orders.RemoveLevel(id);
        }
    }
}

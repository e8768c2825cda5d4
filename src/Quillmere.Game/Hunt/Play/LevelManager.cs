namespace Quillmere;

/// <summary>Turns the current order's level into a playable map, opens its areas, and goes on to the next theme.</summary>
public sealed class LevelManager(Node parent, LoadBridge bridge) : Component(parent)
{
    /// <summary>The next level is ready or, where none is built, the last one is over.</summary>
    public static readonly Signal OnNextThemeInited = new();

    // The level must be in play before the other components start, and must move on before they hear of its end.
    protected override int StartOrder => -4;

    private static LevelOrderSettingsList Orders => Injector.LevelOrderSettingsList;

    public static void RemoveNowTheme()
    {
        CurrentStates.ThemeObject?.Hide().Node.Destroy();
        CurrentStates.ThemeObject = null;
    }

    public static void PrepareLevel()
    {
        CurrentStates.PlayingLevel?.Clear();
        var level = CurrentStates.PlayingLevel = new PlayingLevelState(Orders.Current.Level);
        level.InitHuntableItem();
        level.Load();
        if (level.HuntedCount >= level.LevelSettings.CurrentLevelItemOrders.Length)
        {
            level.LevelUp();
            level.Reset();
        }
        ThemeSelector.SaveLastPlayTheme(level.LevelSettings.PlayMode, level.LevelID);
    }

    /// <summary>Advances the order past the finished level and past hidden themes, opening each slot on the way.</summary>
    public static void Next()
    {
        var order = Orders.Current;
        CurrentStates.Level.Save(isPhaseOnly: true);
        do
        {
            order.Next();
            Injector.UnlockedLevelData.Unlock(order.Index, Orders, Orders.Index);
        } while (ThemeSettings.HideList.Contains(order.Index + 1));
    }

    /// <summary>Creates the map of the level in play. False when the scene ended first.</summary>
    public async Task<bool> GenerateThemeObject()
    {
        RemoveNowTheme();
        var level = CurrentStates.Level;
        if (await level.LevelSettings.InstantiateThemeObject(Node) is not { } map)
            return false;
        CurrentStates.ThemeObject = map;
        int unlocked =
            level.LevelSettings.PlayMode == PlayMode.Couple ? map.Areas.Length - 1 : level.UnlockedPhaseIndex;
        map.Init(level.HuntableItemDatas, level.LevelSettings.ItemTypeDic, unlocked);
        return true;
    }

    protected override void OnEnable()
    {
        Listen(PlayingLevelState.OnPhaseChanged, OnPhaseChanged);
        Listen(PlayingLevelState.OnThemeCompleted, OnThemeCompleted);
        Listen(QM.PopUpManager.OnPopUpClosed, OnPopUpClosed);
        Listen(HuntAnimation.OnChangeThemeAnimationFirstEnded, OnChangeThemeAnimationFirstEnded);
    }

    protected override void Start() => MainThread.Launch(Build(isNextTheme: false));

    private async Task Build(bool isNextTheme)
    {
        PrepareLevel();
        bridge.Cover(CurrentStates.Level.LevelSettings.ThemeName);
        if (!await GenerateThemeObject())
            return;
        bridge.Lift();
        if (isNextTheme)
            OnNextThemeInited.Raise();
        QM.GameEvents.OnStageInited.Raise();
    }

    private static void OnPhaseChanged()
    {
        var level = CurrentStates.Level;
        if (CurrentStates.Mode != PlayMode.Couple)
            CurrentStates.ThemeObject?.PrepareUnlock(
                level.HuntableItemDatas,
                level.LevelSettings.ItemTypeDic,
                level.UnlockedPhaseIndex
            );
    }

    private static void OnThemeCompleted()
    {
        var level = CurrentStates.Level;
        level.ClearHuntedData();
        // Only a cleared level moves its mode on to the next replay.
        if (level.IsCleared)
            level.LevelUp();
        if (CurrentStates.Mode is not (PlayMode.Score or PlayMode.Special or PlayMode.Daily or PlayMode.Event))
            Next();
    }

    private void OnChangeThemeAnimationFirstEnded()
    {
        var level = CurrentStates.Level.LevelSettings;
        bool isLastEventStage = level is LevelEventModeSettings stage && stage.Index == stage.MaxIndex;
        if (isLastEventStage || level.PlayMode is PlayMode.Daily or PlayMode.ClassicExpert)
            OnNextThemeInited.Raise();
        else
            MainThread.Launch(Build(isNextTheme: true));
    }

    private void OnPopUpClosed(PopUpType type)
    {
        if (type != PopUpType.PreCompTheme)
            return;
        Next();
        OnChangeThemeAnimationFirstEnded();
    }
}

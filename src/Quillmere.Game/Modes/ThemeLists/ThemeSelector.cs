/*
 * Takes the menu's theme lists from empty panels to a started level. AddList registers a list
 * under its index and must come before OnTabStateChanged or SetInit for that index, since both
 * look it up. The first opening sets up the continue tile, generates the other tiles, connects
 * their clicks and dresses them by saved progress. A tap on an open tile ends in Load, and one on
 * a locked tile opens a popup with the reason or an offer. A purchase comes back through
 * OpenBoughtTheme, which unlocks the tiles already built.
 */
namespace Quillmere;

/// <summary>Fills the menu's theme lists, each when it is first opened, and hands the chosen level to the game scene.</summary>
public sealed partial class ThemeSelector
{
    public const int ClassicList = 0;
    public const int ExpertList = 5;

    private readonly Dictionary<int, ThemeTileList> _lists = [];
    private readonly HashSet<int> _built = [];
    private readonly PopupLock _popupLock;
    private readonly PopUpThemeUnlock _popUpThemeUnlock;

    public ThemeSelector(MenuScreen menu)
    {
        _popupLock = new PopupLock(menu.Dialogs);
        _popUpThemeUnlock = new PopUpThemeUnlock(menu.Dialogs);
        var confirmation = new PopUpThemeUnlockPurchase(menu.Dialogs, OpenBoughtTheme);
        _ = new ThemeUnlock(menu.Logic, _popUpThemeUnlock, confirmation);
        _ = new CheckRestore(menu.Logic, confirmation);
        menu.Tabs.OnStateChanged.Add(OnTabStateFooterChanged);
    }

    private static LevelOrderSettingsList Orders => Injector.LevelOrderSettingsList;
    private static bool EnablePurchaseTheme => RemoteValues.Bool("enable_purchase_theme").AppliedValue;

    public static void Load(string key, int levelId)
    {
        // SetKey decides which order Current is, so it has to run before the lines that read
        // Current.
        Orders.SetKey(key);
        Orders.Current.SetIndexFromID(levelId);
        if (Orders.Current.Mode == PlayMode.Special)
            CloudData.Instance.Save(ThemeTileListSpecial.PlayLevelKey, levelId);
        Scenes.Load(SceneNames.Game);
    }

    /// <summary>Puts a list, still empty, into a panel.</summary>
    public void AddList(int index, ModeView view)
    {
        var style = ThemeListStyle.All[index];
        // Only the last case passes the panel on. Without a ModeView the challenge and expert
        // lists get no continue tile, and SetContinue leaves them early.
        _lists[index] = style.Order.Mode switch
        {
            PlayMode.Special => new ThemeTileListSpecial(view.ScrollRect, style),
            PlayMode.ClassicExpert => new ThemeTileList(view.ScrollRect, PlayMode.ClassicExpert),
            var mode => new ThemeTileList(view.ScrollRect, mode) { ModeView = view },
        };
    }

    /// <summary>A list has been opened: it is filled, and its news are read.</summary>
    public void OnTabStateChanged(int index)
    {
        SetInit(index);
        MarkRead(ThemeListStyle.All[index].Key);
        if (index == ExpertList)
            MarkRead(UnlockedLevelData.Expert);
    }

    public void SetInit(int index)
    {
        // Add returns false for an index that is already in the set, so opening a tab again
        // neither doubles the tiles nor connects their clicks twice.
        if (!_built.Add(index))
            return;
        var (list, style) = (_lists[index], ThemeListStyle.All[index]);
        SetContinue(list, style);
        list.GenerateListItems();
        list.OnClicked.Add(id => Load(style.Key, id));
        list.OnLockClicked.Add(tile => OnLockClicked(style.Key, tile));
        // Challenge tiles keep Theme 0 and are skipped here, because their list has already given
        // them their settings, colours and state.
        foreach (var tile in list.Items.Where(tile => tile.Theme > 0))
            Dress(tile, style);
    }

    private static void OnTabStateFooterChanged(int state)
    {
        if (state is MenuScreen.EventState or MenuScreen.DailyState)
            MarkRead(state == MenuScreen.EventState ? OrderKey.Event : OrderKey.Daily);
    }

    private static void MarkRead(string key) =>
        Injector.UnlockedLevelData.RemoveUnread(Injector.UnlockedLevelData.GetUnlockIndex(key));

    // The classic list continues the expert theme when that was played more recently.
    private static void SetContinue(ThemeTileList list, ThemeListStyle style)
    {
        if (
            list.Mode == PlayMode.Classic
            && LastPlayed(PlayMode.Classic) < LastPlayed(PlayMode.ClassicExpert)
            && ContinueSlot(ThemeListStyle.All[ExpertList]) is not null
        )
            style = ThemeListStyle.All[ExpertList];
        // A theme that is locked is not played from here, whatever the save says.
        int? continued = ContinueSlot(style);
        list.SetEnableContinueTheme(continued is not null);
        if (list.ItemContinue is not { } tile || continued is not int slot)
            return;
        var order = style.Order;
        // The continue tile does not pass through the list's Add, so its mode and click are set
        // here. The mode comes first because SetLevel, called by Present, reads it to decide
        // whether the level tag shows.
        tile.Mode = order.Mode;
        Present(tile, order.GetLevelSettings(slot), style);
        tile.OnClicked.Add(id => Load(style.Key, id));

        static DateTime LastPlayed(PlayMode mode)
        {
            // A mode without a usable time counts as played before all others, so a missing or
            // rejected time cannot move the classic list to the expert theme.
            if (!LastPlayTimeDic.TryGetValue($"{mode}", out var saved))
                return DateTime.MinValue;
            if (IsPlayTime(saved))
                return SavedTime.ToUtc(saved);
            Log.Error($"The last play of {mode} at {saved:o} is later than the clock has been and counts as none.");
            return DateTime.MinValue;
        }
    }

    /// <summary>The slot of the list's last played theme, when it has one that is open.</summary>
    private static int? ContinueSlot(ThemeListStyle style)
    {
        var order = style.Order;
        if (!LastPlayThemeDic.TryGetValue($"{order.Mode}", out int levelId))
            return null;
        // The last three digits of a level ID are the theme, counted from 1, and slots count from
        // 0: 2012 gives 12 - 1 = slot 11. Max keeps an ID that ends in 000 at slot 0.
        int slot = Math.Max(0, levelId % 1000 - 1);
        foreach (int hidden in ThemeSettings.HideList)
            slot = slot + 1 == hidden ? hidden % Math.Max(1, order.LimitTheme - 1) : slot;
        // Past the last theme, as score mode's next one can be, the list starts again.
        slot %= Math.Max(1, order.LimitTheme);
        return IsLocked(order, slot) ? null : slot;
    }

    /// <summary>
    /// An expert theme is open once the classic theme in the same slot is finished and, past slot
    /// 0, the first expert theme too. Other modes go by the level's own lock, except those that
    /// IsAllOpen names.
    /// </summary>
    private static bool IsLocked(LevelOrderSettings order, int slot) =>
        !ThemeTileList.IsAllOpen(order.Mode)
        && (
            order.Mode == PlayMode.ClassicExpert
                ? !(
                    (slot == 0 || order.GetLevelSettings(0).IsFinished)
                    && Orders.Classic.GetLevelSettings(slot).IsFinished
                )
                : order.GetLevelSettings(slot).IsLocked
        );

    /// <summary>
    /// SetLevel must come before SetSettings: it shows the level tag, and a score tile's
    /// SetSettings hides it again. The saved index counts from 0, so 4 shows as level 5, and a
    /// negative one shows as 1.
    /// </summary>
    private static void Present(ThemeTileListItem tile, LevelSettings level, ThemeListStyle style)
    {
        tile.SetLevel(Math.Max(level.LoadLevelIndex() + 1, 1));
        tile.SetSettings(level);
        tile.SetFrameColor(style.Color, style.Color2);
    }

    private static void Dress(ThemeTileListItem tile, ThemeListStyle style)
    {
        var (order, slot) = (style.Order, tile.Theme - 1);
        var level = order.GetLevelSettings(slot);
        // A locked first classic theme has its level set to 0 and saved before the lock is read
        // further down.
        if (tile.Mode == PlayMode.Classic && slot == 0 && level.IsLocked)
            Orders.SetLevel(level.LevelID, 0, save: true);
        Present(tile, level, style);
        if (tile.Mode == PlayMode.ClassicExpert)
        {
            tile.SetExpert(level.LoadLevelIndex());
            tile.SetLock(IsLocked(order, slot));
            return;
        }
        tile.SetLock(IsLocked(order, slot));
        // This follows SetLock because it asks for the tile's final state, after IsFourceReleased
        // has had its say. Before returns a theme number, so one is taken off to get the slot.
        if (tile is { IsLocked: true, Mode: PlayMode.Classic } && EnablePurchaseTheme)
            tile.ViewUnlockTheme(order.GetLevelSettings(ThemeSettings.Before(tile.Theme) - 1));
    }

    private void OnLockClicked(string key, ThemeTileListItem tile)
    {
        if (key == OrderKey.Classic && EnablePurchaseTheme)
            _popUpThemeUnlock.Show().SetID(tile.Theme);
        else
            _popupLock.Show().SetKey(key, tile.ID);
    }

    /// <summary>
    /// One purchase opens the theme in the classic, couple and time lists alike. A list that has
    /// not been opened yet has no tiles to change here; its locks are read when it is built.
    /// </summary>
    private void OpenBoughtTheme(int theme)
    {
        foreach (
            var tile in _lists
                .Values.SelectMany(list => list.Items)
                .Where(tile => tile.Theme == theme && tile.Mode is PlayMode.Classic or PlayMode.Couple or PlayMode.Time)
        )
        {
            tile.SetLock(false);
            tile.HideUnlockTheme();
        }
    }
}

namespace Quillmere.QM;

/// <summary>
/// The game scene's typed dialogs, and which of them are open: timers, ads and the compass wait while any is. There is
/// no queue; several may be open at once. Each feature adds its dialogs with <see cref="Track"/>.
/// </summary>
public sealed class PopUpManager : Component
{
    public static readonly Signal<PopUpType> OnPopUpOpen = new();
    public static readonly Signal<PopUpType> OnPopUpClosed = new();
    public static readonly Signal OnPopUpAllClosed = new();

    private readonly Node _header;
    private readonly Node _footer;
    private readonly HashSet<PopUpType> _openTypes = [];

    public PopUpManager(Node node, Node header, Node footer)
        : base(node)
    {
        (_header, _footer) = (header, footer);
        Track(new PopUpSettings(node)).OnClosed.Add(() => SetActivateUI(true));
        Track(new PopUpNewItemActivatedNotification(node)).OnClosed.Add(() => SetActivateUI(true));
        Track(new PopUpNewThemePopUp(node));
        Track(new PopUpLevelUp(node));
        Track(new PopUpExpartModeFinish(node));
        Track(new PopUpLoseCheck(node));
        new PopUpPreCompleteThemePopUp(node).OnClosed.Add((type, _) => OnPopUpClosed.Raise(type));
    }

    public bool IsAnyOpen => _openTypes.Count > 0;

    // Its own listener of OnPopUpClosed comes before everyone else's.
    protected override int StartOrder => -6;

    /// <summary>Counts a dialog, made under this manager's node, among the open ones while it is shown.</summary>
    public T Track<T>(T dialog)
        where T : PopUp
    {
        dialog.OnOpen.Add(OnOpen);
        dialog.OnClosed.Add(() => OnPopUpClosed.Raise(dialog.Type));
        return dialog;
    }

    /// <summary>The scene's dialog of that class.</summary>
    public T Get<T>()
        where T : Dialog => Node.Children.Select(child => child.Get<T>()).First(dialog => dialog is not null)!;

    public void OnOpen(PopUpType type)
    {
        _openTypes.Add(type);
        OnPopUpOpen.Raise(type);
    }

    public void SetActivateUI(bool active)
    {
        _header.SetActive(active);
        _footer.SetActive(active);
    }

    public void OpenSettings()
    {
        Get<PopUpSettings>().Show();
        SetActivateUI(false);
    }

    protected override void OnEnable()
    {
        Listen(OnPopUpClosed, OnPopUpClose);
        Listen(HuntAnimation.OnChangeThemeAnimationLastEnded, OnChangeThemeAnimationLastEnded);
        Listen(HuntAnimation.OnPreCompleteThemeAnimationEnded, OnPreCompleteThemeAnimationEnded);
    }

    protected override void OnDisable() => _openTypes.Clear();

    private void OnPopUpClose(PopUpType type)
    {
        _openTypes.Remove(type);
        if (!IsAnyOpen)
            OnPopUpAllClosed.Raise();
    }

    // The order has already moved on to the next theme.
    private void OnChangeThemeAnimationLastEnded()
    {
        var order = Injector.LevelOrderSettingsList.Current;
        var level = order.Level;
        if (CurrentStates.Mode == PlayMode.ClassicExpert)
            Get<PopUpExpartModeFinish>().Show().SetThemeName(level.ThemeName);
        else if (CurrentStates.Mode is not (PlayMode.Classic or PlayMode.Couple or PlayMode.Time))
            return;
        else if (level.IsFinished && order.Index == 0)
            Present<PopUpLevelUp>(level).SetLevel(level.LoadLevelIndex() + 1);
        else
            Present<PopUpNewThemePopUp>(level).SetLevelID(level.LevelID);
    }

    private void OnPreCompleteThemeAnimationEnded()
    {
        var order = Injector.LevelOrderSettingsList.Current;
        Present<PopUpPreCompleteThemePopUp>(order.LevelAt(order.Index + 1));
    }

    private T Present<T>(LevelSettings level)
        where T : ThemePopUp
    {
        var dialog = Get<T>();
        dialog.SetTheme(level);
        return dialog.Show();
    }
}

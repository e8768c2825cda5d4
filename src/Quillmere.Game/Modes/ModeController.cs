/*
 * Connects one mode's rules to the game's signals. OnEnable subscribes to stage, completion and
 * dialog signals, and each handler passes through IfInPlay, which drops it unless the current mode
 * is this one. Controllers of several modes can therefore live in one scene.
 */
namespace Quillmere;

/// <summary>The rules of one mode. Stage starts, completions and closed dialogs reach it only in that mode.</summary>
public abstract class ModeController(HuntScreen hunt, PlayMode mode) : Component(hunt.Logic)
{
    protected HuntScreen Hunt => hunt;
    protected bool IsInPlay => CurrentStates.Mode == mode;

    /// <summary>Drops the level's finds and returns to the menu.</summary>
    public static void LeaveLevel()
    {
        CurrentStates.Level.Abandon();
        Scenes.Load(SceneNames.ModeSelect);
    }

    public virtual void MainMenu() => LeaveLevel();

    protected abstract void OnStageInited();

    protected abstract void OnThemeCompleted();

    protected abstract void OnPopUpOpen(PopUpType type);

    protected virtual void OnPopUpClosed(PopUpType type) { }

    protected abstract void OnPopUpAllClosed();

    /// <summary>
    /// An override must call this base method, or the abstract handlers are never reached.
    /// </summary>
    protected override void OnEnable()
    {
        ListenInPlay(QM.GameEvents.OnStageInited, OnStageInited);
        ListenInPlay(PlayingLevelState.OnThemeCompleted, OnThemeCompleted);
        ListenInPlay(QM.PopUpManager.OnPopUpAllClosed, OnPopUpAllClosed);
        // Subscribed directly because the signal carries a type, which ListenInPlay's plain Action
        // can't take.
        Listen(QM.PopUpManager.OnPopUpOpen, type => IfInPlay(() => OnPopUpOpen(type)));
        Listen(QM.PopUpManager.OnPopUpClosed, type => IfInPlay(() => OnPopUpClosed(type)));
    }

    protected void ListenInPlay(SignalBase signal, Action handler) => Listen(signal, () => IfInPlay(handler));

    /// <summary>
    /// Checks the mode when the signal arrives, not when the handler is subscribed.
    /// </summary>
    private void IfInPlay(Action handler)
    {
        if (IsInPlay)
            handler();
    }
}

namespace Quillmere;

/// <summary>Invites the player out of the classic hunt, to another mode. Declining changes nothing.</summary>
public abstract class InvitationPopUp : PopUp
{
    protected InvitationPopUp(
        Node parent,
        PopUpType type,
        string titleKey,
        Sprite picture,
        string messageKey,
        string orderKey,
        string scene = SceneNames.ModeSelect
    )
        : base(parent, type)
    {
        var frame = Frame(titleKey, 860).Tinted(Palette.Orange);
        (Picture, _) = frame.AddNotice(picture, messageKey);
        frame.AddButton("Later", "invite_later", Palette.Blue, Close);
        frame.AddButton("Move", "lets_go", Palette.Green, () => MoveTo(orderKey, scene));
    }

    protected Image Picture { get; }

    /// <summary>Saves the level in play and hands another mode's level to the next scene.</summary>
    public static void MoveTo(string orderKey, string scene)
    {
        CurrentStates.Level.Save();
        Injector.LevelOrderSettingsList.SetKey(orderKey);
        // The scene lives until the end of the frame, and its components look at the level in play until then.
        IDisposable? once = null;
        once = Scenes.OnLoaded.Add(() =>
        {
            once!.Dispose();
            CurrentStates.PlayingLevel = new PlayingLevelState(Injector.LevelOrderSettingsList.Current.Level);
        });
        Scenes.Load(scene);
    }
}

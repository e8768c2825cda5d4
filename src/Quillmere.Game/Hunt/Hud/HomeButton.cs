namespace Quillmere;

/// <summary>Leaves for the menu; from a daily or event stage, which would be lost, only after asking.</summary>
public sealed class HomeButton(Node column, PopUpLoseCheck popUpLoseCheck)
    : ProgressButton(
        column,
        Ui.RoundButton(column, "Home", "house", color: Palette.Gold, size: HuntScreen.ButtonSize),
        RemoteValues.Int("home_show_theme")
    )
{
    protected override void OnClick()
    {
        if (CurrentStates.Mode is PlayMode.Daily or PlayMode.Event)
            popUpLoseCheck.Show();
        else
            Scenes.Load(SceneNames.ModeSelect);
    }
}

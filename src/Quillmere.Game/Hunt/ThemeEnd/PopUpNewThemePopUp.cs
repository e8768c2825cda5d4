/*
 * Adds two ways on to the theme dialog: a button that closes it and one that moves to the expert
 * order. SetLevelID decides whether the expert one shows.
 */
namespace Quillmere;

/// <summary>Welcomes the player to the next theme and, from some theme on, offers the expert mode beside it.</summary>
public sealed class PopUpNewThemePopUp : ThemePopUp
{
    private readonly TextButton _expartButton;

    public PopUpNewThemePopUp(Node parent)
        : base(parent, PopUpType.NewTheme, "new_theme_title")
    {
        _expartButton = DialogFrame.AddButton("Expert", "expert", Palette.Violet, PlayExpert);
        DialogFrame.AddButton("NextWorld", "lets_go", Palette.Green, Close);
    }

    public void SetLevelID(int levelId)
    {
        // With a guide theme of 3, level 4 passes (4 - 1 >= 3) and level 3 does not.
        bool offersExpert =
            RemoteValues.Bool("enable_expert_mode").AppliedValue
            && levelId - 1 >= RemoteValues.Int("expert_mode_guide_theme").AppliedValue
            && CurrentStates.Mode == PlayMode.Classic
            && RemoteValues.Int("expert_mode_guide_hunt_count").AppliedValue == 0;
        _expartButton.Show(offersExpert);
        // While expert is offered the corner close button goes, so the player picks one of the two
        // buttons.
        DialogFrame.CloseButton.Show(!offersExpert);
    }

    private static void PlayExpert() => InvitationPopUp.MoveTo(OrderKey.Expert, SceneNames.Game);
}

/*
 * Base for the start dialogs, which name the target and offer only a start button. Present asks
 * Describe for the text before the base shows the dialog, so a subclass changes the wording by
 * overriding Describe alone.
 */
namespace Quillmere;

/// <summary>Shows what to look for. Closing it starts the countdown.</summary>
public abstract class ModeStartPopUp : ModePopUp
{
    private readonly Label _targetName;

    protected ModeStartPopUp(Node parent, PopUpType type, string titleKey, Color color)
        : base(parent, type, titleKey, color)
    {
        _targetName = AddMessage();
        DialogFrame.WithoutCloseButton().AddButton("Start", "start", Palette.Green, Close);
    }

    public void SetTargetName(string text) => _targetName.Text = text;

    public override void Present(PlayingLevelState level)
    {
        SetTargetName(Describe(level.LevelSettings));
        base.Present(level);
    }

    protected virtual string Describe(LevelSettings level) =>
        level is LevelSpecialModeSettings special
            ? Localizer.Text(special.SpecialSetting.Message.Replace(' ', '-').ToLowerInvariant())
            : Localizer.Text("find_and_collect_all", level.ThemeName);
}

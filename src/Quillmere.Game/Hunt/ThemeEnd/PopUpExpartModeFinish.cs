namespace Quillmere;

/// <summary>An expert theme is done. Its map has nothing left to find, so the only way on is the menu.</summary>
public sealed class PopUpExpartModeFinish : PopUp
{
    private readonly Label _message;

    public PopUpExpartModeFinish(Node parent)
        : base(parent, PopUpType.ExpartModeFinish)
    {
        var frame = Frame("expert_finish_title", 860).WithoutCloseButton();
        (_, _message) = frame.AddNotice("crown", "");
        frame.AddButton("Menu", "menu", Palette.Green, Leave);
    }

    /// <param name="name">The theme that comes next.</param>
    public void SetThemeName(string name) => _message.Text = Localizer.Text("expert_finish_message", name);

    private static void Leave()
    {
        ThemeSelector.DeleteLastPlayTheme(PlayMode.ClassicExpert);
        Scenes.Load(SceneNames.ModeSelect);
    }
}

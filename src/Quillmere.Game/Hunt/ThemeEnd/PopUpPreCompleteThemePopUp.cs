namespace Quillmere;

/// <summary>Previews the next theme before this one is done. Closing it moves on; continuing stays.</summary>
public sealed class PopUpPreCompleteThemePopUp : ThemePopUp
{
    public PopUpPreCompleteThemePopUp(Node parent)
        : base(parent, PopUpType.PreCompTheme, "next_theme_title")
    {
        DialogFrame.WithoutCloseButton().AddButton("Continue", "stay_here", Palette.Blue, Continue);
        DialogFrame.AddButton("NextWorld", "lets_go", Palette.Green, Close);
    }

    public Signal<UnitParam> OnContinue { get; } = new();

    private void Continue()
    {
        Node.Hide();
        OnContinue.Raise(UnitParam.Default);
    }
}

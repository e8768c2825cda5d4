namespace Quillmere;

/// <summary>The menu.</summary>
public static class ModeSelectScene
{
    public static void Build()
    {
        _ = new SoundManager("music_menu");
        var screen = Canvas.Root("Menu", Layer.Background);
        Landscape.Build(screen);
        AdFeature.AddToMenu(screen);
        Ui.Button(screen, "Continue", "lets_go", Palette.Green, () => Scenes.Load(SceneNames.Game));
    }
}

namespace Quillmere;

/// <summary>The menu.</summary>
public static class ModeSelectScene
{
    public static void Build()
    {
        _ = new SoundManager("music_menu");
        var menu = new MenuScreen();
        StoreFeature.AddTo(menu);
        AdFeature.AddTo(menu);
        OfferFeature.AddTo(menu);
        Ui.Button(menu.HomeContent, "Continue", "lets_go", Palette.Green, () => Scenes.Load(SceneNames.Game));
    }
}

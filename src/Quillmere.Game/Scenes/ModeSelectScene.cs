/*
 * Builds the menu scene: the music, then the MenuScreen, then the features attached to it.
 */
namespace Quillmere;

/// <summary>The menu.</summary>
public static class ModeSelectScene
{
    public static void Build()
    {
        _ = new SoundManager("music_menu");
        var menu = new MenuScreen();
        // The inner call runs first, because progression takes the store's result.
        ProgressionFeature.AddTo(menu, StoreFeature.AddTo(menu));
        AdFeature.AddTo(menu);
        OfferFeature.AddTo(menu);
        ModeSelectFeature.AddTo(menu);
        MergeFeature.AddTo(menu);
        ServicesFeature.AddTo(menu);
    }
}

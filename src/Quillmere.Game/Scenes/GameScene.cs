/*
 * Builds the hunt scene: the music and the HuntScreen come first, since each feature is attached
 * to that screen and GameSceneInit works on its Logic.
 */
namespace Quillmere;

/// <summary>The level in play, with everything around it.</summary>
public static class GameScene
{
    public static void Build()
    {
        _ = new SoundManager("music_hunt");
        var hunt = new HuntScreen();
        AdFeature.AddTo(hunt);
        OfferFeature.AddTo(hunt);
        _ = new GameSceneInit(hunt.Logic);
        ModesFeature.AddTo(hunt);
        StoreFeature.AddTo(hunt);
        ProgressionFeature.AddTo(hunt);
        MergeFeature.AddTo(hunt);
        ServicesFeature.AddTo(hunt);
    }
}

/*
 * Builds the merge game's scene: GameInit and the music first, then the screen that MergeFeature
 * is attached to.
 */
namespace Quillmere;

/// <summary>The merge game.</summary>
public static class MergeScene
{
    public static void Build()
    {
        _ = new GameInit(Node.Root("Init"));
        _ = new SoundManager("music_merge");
        var screen = new MergeScreen();
        MergeFeature.AddTo(screen);
    }
}

namespace Quillmere;

/// <summary>A first taste of finding, before the first map.</summary>
public static class IntroScene
{
    public static void Build()
    {
        _ = new SoundManager("music_menu");
        _ = new IntroManager(Canvas.Root("Intro", Layer.Background));
    }
}

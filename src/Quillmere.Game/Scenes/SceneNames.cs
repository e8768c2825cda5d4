/*
 * Names the scenes and, in RegisterAll, ties each name to the method that builds it.
 */
namespace Quillmere;

public static class SceneNames
{
    /// <summary>
    /// Scenes.Current is compared with Game and reported as screenId, so changing one of these
    /// values also changes what analytics receives.
    /// </summary>
    public const string First = "LoadScene";
    public const string Login = "LoadSceneLogin";
    public const string Intro = "IntroScene";
    public const string ModeSelect = "ModeSelectScene";
    public const string Game = "GameScene";
    public const string Merge = "MergeGame";

    public static void RegisterAll()
    {
        Scenes.Register(First, LoadScene.Build);
        Scenes.Register(Login, LoginScene.Build);
        Scenes.Register(ModeSelect, ModeSelectScene.Build);
        Scenes.Register(Intro, IntroScene.Build);
        Scenes.Register(Game, GameScene.Build);
        Scenes.Register(Merge, MergeScene.Build);
    }
}

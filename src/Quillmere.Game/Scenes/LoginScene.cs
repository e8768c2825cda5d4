namespace Quillmere;

/// <summary>The title again, while the cloud's copy is restored after a sign-in.</summary>
public static class LoginScene
{
    public static void Build() => _ = new LoadSceneInitCloudLoad(new TitleScreen());
}

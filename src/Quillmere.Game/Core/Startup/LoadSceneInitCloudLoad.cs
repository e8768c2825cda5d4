namespace Quillmere;

/// <summary>Runs the cloud's restore behind the title, and then opens the menu.</summary>
public sealed class LoadSceneInitCloudLoad(TitleScreen title) : Component(title.Root)
{
    private readonly CloudLoad _cloudLoad = new(title);

    public static void LoadGameScene() => Scenes.Load(SceneNames.ModeSelect);

    protected override void OnEnable() => Listen(title.Bar.OnFilled, LoadGameScene);

    protected override void Start() => _cloudLoad.Login();
}

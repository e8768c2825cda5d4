/*
 * Starts the sign-in, the remote values and the other services behind the title, then moves on
 * when the loading bar is full. LoadSceneName carries the choice of scene: the menu by default,
 * the game on a first visit, or the intro if a remote fetch says so in time.
 */
namespace Quillmere;

/// <summary>Starts the services behind the title and chooses the first playable scene.</summary>
public sealed class LoadSceneInit(TitleScreen title) : Component(title.Root)
{
    private const string FirstVisitKey = "FIRST_APP_VISIT";

    private readonly CloudLoad _cloudLoad = new(title);

    public static bool IsFirstVisit
    {
        get => CloudData.Instance.Load(FirstVisitKey, true);
        set => CloudData.Instance.Save(FirstVisitKey, value);
    }

    public string LoadSceneName { get; private set; } = SceneNames.ModeSelect;

    public void LoadGameScene()
    {
        if (!RemoteValues.Bool("has_continue_button").AppliedValue)
        {
            Scenes.Load(LoadSceneName);
            return;
        }
        title.Bar.Hide();
        // The name is read at the click, so a fetch that completes while the button waits can
        // still change the scene.
        title.StartButton.Show().OnClick.Add(() => Scenes.Load(LoadSceneName));
    }

    protected override void Awake() => ContentDeliveryInit.InitializeContentDelivery();

    protected override void OnEnable() => Listen(title.Bar.OnFilled, LoadGameScene);

    protected override void Start()
    {
        // Kept in a local because the stored flag is cleared below, while the fetch may complete
        // later and still has to know.
        bool isFirst = IsFirstVisit;
        // For the whole run: a fetch that completes in a later scene still brings the update prompt.
        RemoteConfigFetch.OnFetched.Add(() => OnFetched(isFirst));
        _cloudLoad.Login();
        ModelConfig.Init();
        Injector.BackendInit.Initialize();
        DesignAnalyticsConnect.Connect();
        if (!IsFirstVisit)
            return;
        LoadSceneName = SceneNames.Game;
        IsFirstVisit = false;
    }

    private void OnFetched(bool isFirst)
    {
        // A remote text that is not a version gives null, which makes this comparison false, so no
        // prompt appears.
        if (VersionSave.NowVersion < VersionSave.TryGetVersionNum(RemoteValues.Text("latest_version").AppliedValue))
            _ = new CheckVersionCanvas();
        if (isFirst)
            LoadSceneName = RemoteValues.Bool("enable_intro_scene").AppliedValue ? SceneNames.Intro : SceneNames.Game;
    }
}

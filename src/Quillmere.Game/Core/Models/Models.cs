namespace Quillmere;

/// <summary>One instance of every model, by its exact type. All savable ones are saved together.</summary>
public sealed class Models(Node node, IModel[] models) : TR.Util.SingletonComponent<Models>(node)
{
    private static readonly TimeSpan Throttle = TimeSpan.FromSeconds(1);

    /// <summary>Raised by every save of all models, for what lives outside them but must be saved with them.</summary>
    public static readonly Signal OnSaving = new();

    private Dictionary<Type, IModel>? _models;
    private DateTime _lastSaveTime;

    private Dictionary<Type, IModel> Table
    {
        get
        {
            InitIfNeed();
            return _models!;
        }
    }

    public static T GetModel<T>()
        where T : IModel => (T)Instance.Table[typeof(T)];

    /// <summary>The models have been made and loaded.</summary>
    public static bool IsReady => Existing is { _models: not null };

    public static bool HasModel<T>() => Instance.Table.ContainsKey(typeof(T));

    public List<ISavableModel> GetALLModel() => [.. Table.Values.OfType<ISavableModel>()];

    public void InitIfNeed()
    {
        if (_models is not null)
            return;
        _models = models.DistinctBy(model => model.GetType()).ToDictionary(model => model.GetType());
        foreach (var model in models.OfType<ISavableModel>().Where(model => model.LoadFirst))
            model.Load();
    }

    /// <summary>Saves, unless that was done within the last second. The quit always saves.</summary>
    public void Save()
    {
        var sinceLast = DebugSettings.UtcNow - _lastSaveTime;
        if (sinceLast > Throttle || sinceLast < TimeSpan.Zero || Stage.Current.IsQuitting)
            SaveNow();
    }

    /// <summary>Saves every model in this frame's transaction: for a change that must not be lost or be kept by half.</summary>
    public void SaveNow()
    {
        GetALLModel().ForEach(model => model.Save());
        OnSaving.Raise();
        _lastSaveTime = DebugSettings.UtcNow;
    }

    protected override void Awake()
    {
        base.Awake();
        InitIfNeed();
    }

    protected override void OnEnable() => Listen(Scenes.OnLoaded, GetModel<ModelScreenSequence>().Next);

    protected override void OnDisable() => Save();

    protected override void OnDestroy() => Save();

    protected override void OnQuit() => Save();

    protected override void OnPause(bool paused)
    {
        if (paused)
            Save();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            Save();
    }
}

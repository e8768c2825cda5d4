namespace Quillmere.TR.Util;

/// <summary>A component of which the scenes hold one. A second one destroys its node when it wakes.</summary>
public abstract class SingletonComponent<T>(Node node) : Component(node)
    where T : SingletonComponent<T>
{
    private static T? _instance;

    /// <summary>The instance, where the scene is known to have one.</summary>
    public static T Instance => Existing ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>The instance, or null where the scene has none.</summary>
    public static T? Existing => _instance is { IsDestroyed: false } ? _instance : _instance = Stage.Find<T>();

    protected override void Awake() => CheckInstance();

    protected virtual bool CheckInstance()
    {
        if (Existing != this)
            Node.Hide().Destroy();
        return Existing == this;
    }
}

namespace Quillmere;

/// <summary>Makes sure that the services run and the tuning is in force before the rest of the merge scene wakes.</summary>
public sealed class GameInit(Node node) : SingletonComponent<GameInit>(node)
{
    protected override int StartOrder => -1;

    protected override void Awake()
    {
        LocatorSetUpDefault.Instance.Initialize();
        ModelConfig.Init();
        base.Awake();
    }
}

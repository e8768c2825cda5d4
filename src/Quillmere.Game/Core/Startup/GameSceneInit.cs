namespace Quillmere;

/// <summary>Makes sure that the services run before anything else of the game scene wakes.</summary>
public sealed class GameSceneInit(Node node) : Component(node)
{
    protected override int StartOrder => -5;

    protected override void Awake()
    {
        Injector.BackendInit.Initialize();
        ShowBanner.Apply();
    }
}

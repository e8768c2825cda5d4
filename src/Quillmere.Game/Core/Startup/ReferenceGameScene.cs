namespace Quillmere;

/// <summary>The way to the game scene's dialogs from anywhere in it.</summary>
public sealed class ReferenceGameScene(QM.PopUpManager popUpManager)
    : SingletonComponent<ReferenceGameScene>(popUpManager.Node)
{
    public QM.PopUpManager PopUpManager => popUpManager;
}

namespace Quillmere;

/// <summary>Tells each new map how much of the screen is its own, and then announces it.</summary>
public sealed class MapStructSetController(Node node, FooterUI footer) : Component(node)
{
    public void OnStageInit()
    {
        CurrentStates.ThemeObject?.Map.SetViewport(footer.CoveredHeight);
        CurrentStates.ThemeObject?.Scenery.HiddenBelow = footer.OpaqueBelow;
        QM.GameEvents.OnMapStructSet.Raise();
    }

    protected override void OnEnable() => Listen(QM.GameEvents.OnStageInited, OnStageInit);
}

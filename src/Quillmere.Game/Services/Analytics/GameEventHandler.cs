namespace Quillmere;

/// <summary>Decides which of one game's events reach the analytics services.</summary>
public abstract class GameEventHandler
{
    public abstract void OnEvent(Merge.GameEvent gameEvent);
}

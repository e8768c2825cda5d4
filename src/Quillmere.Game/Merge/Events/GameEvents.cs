/*
 * Gathers static signals that outlive any single scene: the typed ones carry a GameDTO, while
 * OnEvent carries a GameEvent that listeners such as MergeEventHandler tell apart by name.
 */
namespace Quillmere.Merge;

/// <summary>The merge game's bus. Raise <see cref="OnEvent"/> through <see cref="MergeGame.SendEvent"/>.</summary>
public static class GameEvents
{
    public static readonly Signal<GameDTO> OnGameStarted = new();
    public static readonly Signal<GameDTO> OnGameCompleted = new();
    public static readonly Signal<GameDTO> OnGameOver = new();
    public static readonly Signal<GameDTO> OnGameRetry = new();
    public static readonly Signal<GameDTO> OnGameRevive = new();
    public static readonly Signal<GameEvent> OnEvent = new();
}

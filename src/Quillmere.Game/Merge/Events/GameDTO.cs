/*
 * Payload of the typed signals in GameEvents, compared by value as a record.
 */
namespace Quillmere.Merge;

public sealed record GameDTO(int ID, int Level, int ModeLevel);

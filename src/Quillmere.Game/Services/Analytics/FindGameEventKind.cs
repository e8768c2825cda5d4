/*
 * Holds event names, of which FindGameEventHandler lets Hunt through to tracking.
 */
namespace Quillmere;

public static class FindGameEventKind
{
    public const string Hunt = "HUNT";
    public const string MissTap = "MISS_TAP";
}

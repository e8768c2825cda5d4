/*
 * Gives progression lines their status, written as "start" or "complete".
 */
namespace Quillmere.Platform;

public enum ProgressionStatus
{
    Start,
    Complete,
}

/*
 * Lists the vibration switch's values, whose numbers are saved, so their order must stay.
 */
namespace Quillmere;

public enum VibrationState
{
    NotSelected,
    On,
    Off,
}

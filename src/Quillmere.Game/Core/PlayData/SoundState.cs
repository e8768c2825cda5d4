/*
 * Lists the sound switch's values, whose numbers are saved, so their order must stay.
 */
namespace Quillmere;

public enum SoundState
{
    NotSelected,
    On,
    Off,
}

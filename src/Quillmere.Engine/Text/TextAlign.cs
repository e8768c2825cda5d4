/*
 * The order matters: TextBlock turns each value into none, half or all of a line's spare width.
 */
namespace Quillmere.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

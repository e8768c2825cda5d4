/*
 * Names the colours a log call may pass; EditorLog and TRLog accept one but do not write it.
 */
namespace Quillmere;

public enum LogTextColor
{
    white,
    red,
    green,
    yellow,
    orange,
    blue,
}

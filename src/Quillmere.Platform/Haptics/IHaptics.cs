/*
 * Lets callers ask for a tap without knowing what answers.
 */
namespace Quillmere.Platform;

public interface IHaptics
{
    void LightImpact();
}

/*
 * Names the kinds of ad; Undefined comes first and so is the default value.
 */
namespace Quillmere.Platform;

public enum AdType
{
    Undefined,
    Interstitial,
    Rewarded,
    Banner,
    MRec,
}

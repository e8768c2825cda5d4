/*
 * Passes a light impact to the current device's haptics.
 */
namespace Quillmere;

public static class HapticsActiveManager
{
    public static void Impact() => Device.Current.Haptics.LightImpact();
}

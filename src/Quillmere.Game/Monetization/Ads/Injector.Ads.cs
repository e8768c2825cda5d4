/*
 * Builds the ad handler on first access and reuses it afterwards.
 */
namespace Quillmere;

public sealed partial class Injector
{
    public static AdInitBase Ad => field ??= new QM.MediationAdInit(Device.Current.Ads, Device.Current.Settings.Ads);
}

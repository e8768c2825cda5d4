/*
 * Starts the design analytics service as soon as Connect is called.
 */
namespace Quillmere;

public static class DesignAnalyticsConnect
{
    public static void Connect() => Device.Current.Analytics.Design.Start();
}

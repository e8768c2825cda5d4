/*
 * Starts the custom-event analytics service when this component starts.
 */
namespace Quillmere;

public sealed class CustomEventAnalyticsConnect(Node node) : Component(node)
{
    protected override void Start() => Device.Current.Analytics.Custom.Start();
}

/*
 * Applies the service's text as it comes, without parsing or bounds.
 */
namespace Quillmere.QM;

public sealed class RCValueString(string key, string defaultValue) : RCValue<string>(key, defaultValue)
{
    protected override void _ApplyValue(IRemoteConfigService service) => AppliedValue = service.GetString(Key);
}

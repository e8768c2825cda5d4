/*
 * Takes the service's boolean as it comes, with no bounds to check before it is applied.
 */
namespace Quillmere;

public sealed class RCValueBool(string key, bool defaultValue) : RCValue<bool>(key, defaultValue)
{
    protected override void _ApplyValue(IRemoteConfigService service) => AppliedValue = service.GetBool(Key);

    protected override string ToText(bool value) => value ? "true" : "false";
}

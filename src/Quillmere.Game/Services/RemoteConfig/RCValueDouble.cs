namespace Quillmere;

public sealed class RCValueDouble(string key, double defaultValue) : RCValue<double>(key, defaultValue)
{
    protected override void _ApplyValue(IRemoteConfigService service) => AppliedValue = service.GetDouble(Key);
}

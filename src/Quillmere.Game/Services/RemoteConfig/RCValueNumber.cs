namespace Quillmere;

/// <summary>A number within bounds. A whole number drops a fetched fraction.</summary>
public abstract class RCValueNumber<T>(string key, T defaultValue, RCBounds bounds)
    : RCValue<T>(key, bounds.Clamp(defaultValue))
    where T : INumber<T>
{
    public void Check(T value) => bounds.Check(Key, double.CreateChecked(value));

    public T DefaultCheck(T value) => bounds.Clamp(value);

    protected override void _ApplyValue(IRemoteConfigService service)
    {
        var value = T.CreateChecked(service.GetDouble(Key));
        Check(value);
        AppliedValue = value;
    }
}

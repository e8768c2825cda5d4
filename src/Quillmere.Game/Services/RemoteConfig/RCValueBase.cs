namespace Quillmere;

/// <summary>A tunable value: its key at the remote-configuration service, its default and the value in force.</summary>
public abstract class RCValueBase(string key)
{
    public string Key => key;

    /// <summary>Takes the service's value. One that is unreadable or out of bounds is logged and changes nothing.</summary>
    public void ApplyValue(IRemoteConfigService service)
    {
        try
        {
            _ApplyValue(service);
        }
        catch (Exception refused) when (refused is FormatException or ArgumentException or OverflowException)
        {
            Log.Error($"RCValue Error [{Key}]\n{Log.Shortened(refused.Message)}");
        }
    }

    public abstract string GetDefaultValueStrAnd();

    public abstract string GetDefaultValueStrIOS();

    public abstract string GetAppliedValueStr();

    protected abstract void _ApplyValue(IRemoteConfigService service);
}

namespace Quillmere.Platform;

/// <summary>Tuning values published from outside. A key reads as its default until a fetch has been activated.</summary>
public interface IRemoteConfigService
{
    /// <summary>Whether the backend can be used at all.</summary>
    Task<bool> CheckDependencies();

    Task<string> GetInstallationId();

    /// <summary>Adds to the defaults registered so far.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Always asks the source afresh. False, with the reason in the log, when that fails.</summary>
    Task<bool> Fetch();

    void Activate();

    string GetString(string key);

    /// <exception cref="FormatException">The value is not a switch.</exception>
    bool GetBool(string key);

    /// <exception cref="FormatException">The value is not a finite number.</exception>
    double GetDouble(string key);
}

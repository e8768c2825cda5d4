using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quillmere.Platform;

public sealed class RemoteConfigService(RemoteConfigSettings settings, DataFolder folder) : IRemoteConfigService
{
    private const int LargestAnswer = 1 << 20;

    private readonly Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public Task<bool> CheckDependencies() =>
        MainThread.InBackground(() => settings.Address is null || WebAddress.IsWeb(settings.Address));

    public Task<string> GetInstallationId() =>
        MainThread.InBackground(() =>
            Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(folder.Root)))[..22]
        );

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        foreach (var (key, value) in defaults)
            _defaults[key] = value;
    }

    public async Task<bool> Fetch()
    {
        string file = folder.PathOf(settings.File);
        try
        {
            _fetched = Read(
                settings.Address is { } address
                    ? await Task.Run(() => Download(address))
                    : await MainThread.InBackground(() => File.Exists(file) ? File.ReadAllText(file) : "{}")
            );
            return true;
        }
        catch (Exception failed)
            when (failed
                    is JsonException
                        or IOException
                        or UnauthorizedAccessException
                        or HttpRequestException
                        or OperationCanceledException
            )
        {
            Log.Error($"{(settings.Address is { } address ? WebAddress.ForLog(address) : file)}: {failed.Message}");
            return false;
        }
    }

    public void Activate() => _active = _fetched;

    public string GetString(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, "");

    public bool GetBool(string key) =>
        GetString(key).Trim().ToLowerInvariant() switch
        {
            "true" or "1" => true,
            "false" or "0" => false,
            var other => throw new FormatException($"\"{other}\" is neither true nor false."),
        };

    public double GetDouble(string key) =>
        double.Parse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture) is var number
        && double.IsFinite(number)
            ? number
            : throw new FormatException($"\"{GetString(key)}\" is not a finite number.");

    private static Dictionary<string, string> Read(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The values must be one JSON object.");
        Dictionary<string, string> values = [];
        foreach (var entry in document.RootElement.EnumerateObject())
            values[entry.Name] =
                entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetRawText();
        return values;
    }

    private async Task<string> Download(Uri address)
    {
        using var client = new HttpClient
        {
            Timeout = TimeSpan.FromSeconds(settings.TimeoutSeconds),
            MaxResponseContentBufferSize = LargestAnswer,
        };
        return Encoding.UTF8.GetString(await client.GetByteArrayAsync(address));
    }
}

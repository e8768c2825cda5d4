/*
 * Reads tuning values as one JSON object from a web address or, without one, from a local file. A
 * fetch only fills a waiting set; activating makes that set the one that the getters read, with
 * the registered defaults behind it. Values are kept as text and parsed at each read, so a
 * malformed one shows up in the getter and not in the fetch.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quillmere.Platform;

public sealed class RemoteConfigService(RemoteConfigSettings settings, DataFolder folder) : IRemoteConfigService
{
    private const int LargestAnswer = 1 << 20;

    /// <summary>As many as a browser would follow before it gives up.</summary>
    private const int MostRedirects = 10;

    private readonly Dictionary<string, string> _defaults = [];
    /// <summary>
    /// Waits here until it is activated; a failed fetch leaves the previous set in place.
    /// </summary>
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    /// <summary>
    /// Checks only the form of the address and contacts nobody; with no address the file is the
    /// source, which counts as usable.
    /// </summary>
    public Task<bool> CheckDependencies() =>
        MainThread.InBackground(() => settings.Address is null || WebAddress.IsWeb(settings.Address));

    /// <summary>
    /// The first 22 of 64 hex digits of a hash of the folder's full path, so the same path gives
    /// the same id and another path a different one.
    /// </summary>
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
            // The assignment happens only after download and parsing succeed. A missing file reads
            // as an empty object, so it counts as a successful fetch without values.
            _fetched = Read(
                settings.Address is { } address
                    ? await Task.Run(() => Download(address))
                    : await MainThread.InBackground(() => File.Exists(file) ? ReadFile(file) : "{}")
            );
            return true;
        }
        catch (Exception failed)
            when (failed
                    is JsonException
                        or IOException
                        or InvalidDataException
                        or UnauthorizedAccessException
                        or HttpRequestException
                        or OperationCanceledException
            )
        {
            Log.Error($"{(settings.Address is { } address ? WebAddress.ForLog(address) : file)}: {failed.Message}");
            return false;
        }
    }

    /// <summary>
    /// Swapping the reference is enough, because each fetch builds a new dictionary and leaves the
    /// active one untouched.
    /// </summary>
    public void Activate() => _active = _fetched;

    public string GetString(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, "");

    /// <summary>
    /// " TRUE " reads as true. A key with neither value nor default reads as empty text and throws.
    /// </summary>
    public bool GetBool(string key) =>
        GetString(key).Trim().ToLowerInvariant() switch
        {
            "true" or "1" => true,
            "false" or "0" => false,
            var other => throw new FormatException($"\"{other}\" is neither true nor false."),
        };

    /// <summary>
    /// "1e3" gives 1000 under every culture. "NaN" and "1e999" parse, the latter to infinity, so
    /// finiteness is checked separately.
    /// </summary>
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
        // Other kinds keep their JSON spelling: 1.5 becomes "1.5" and true becomes "true". Of
        // duplicate names the last wins.
        foreach (var entry in document.RootElement.EnumerateObject())
            values[entry.Name] =
                entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetRawText();
        return values;
    }

    /// <summary>The file, read no further than an answer from a server may go.</summary>
    private static string ReadFile(string file)
    {
        using var stream = File.OpenRead(file);
        // The spare byte tells a file of exactly 1,048,576 bytes, which passes, from a longer one.
        byte[] buffer = new byte[LargestAnswer + 1];
        int length = stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
        if (length > LargestAnswer)
            throw new InvalidDataException($"The file is larger than {LargestAnswer >> 20} MB.");
        using var reader = new StreamReader(new MemoryStream(buffer, 0, length), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    // Redirects are followed here, not by the handler, which fails with an exception of its own on one that leads
    // to a file or another scheme; each must lead to http or https.
    private async Task<string> Download(Uri address)
    {
        // One deadline spans all redirects together, so the client's own limit, which would start
        // anew with each request, is switched off.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(settings.TimeoutSeconds));
        using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestAnswer,
        };
        for (int redirects = 0; ; redirects++)
        {
            // This buffers the whole body, so the deadline and the size limit cover it too.
            using var response = await client.GetAsync(address, patience.Token);
            // A 3xx answer without a Location ends here as well, and the status check turns it
            // into a failure.
            if ((int)response.StatusCode is < 300 or > 399 || response.Headers.Location is not { } next)
                return Encoding.UTF8.GetString(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync());
            // Ten redirects are followed; the eleventh throws.
            if (redirects == MostRedirects)
                throw new HttpRequestException($"The address redirects more than {MostRedirects} times.");
            // A relative Location is resolved against the address that sent it.
            address = new Uri(address, next);
            if (!WebAddress.IsWeb(address))
                throw new HttpRequestException("The address redirects to one that is not http or https.");
        }
    }
}

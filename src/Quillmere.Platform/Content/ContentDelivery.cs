/*
 * Loads content files by plain name. Load returns a ContentLoad at once, whose Content task ends
 * with the bytes, or with null after a failure that Get logs. Without a base address Get reads the
 * shipped folder; with one, FromCacheOrServer returns the cached copy if its hash matches, and
 * otherwise downloads, checks and caches the file. Configure must come before the loads that
 * depend on it, since Get takes the address as it stands when Load is called.
 */
using System.Security.Cryptography;

namespace Quillmere.Platform;

public sealed class ContentDelivery(ContentSettings settings, string shippedFolder, string cacheFolder)
    : IContentDelivery
{
    private const int LargestFile = 64 << 20;
    private string? _baseAddress = settings.BaseAddress;

    public Func<string>? Authorization { get; set; }

    /// <summary>
    /// Starts from the settings' template each time, so a second call replaces the first one's
    /// values. "{environment}/{badge}" with "live" and "b1" becomes "live/b1"; a null address stays
    /// null.
    /// </summary>
    public void Configure(string environment, string badge, string bucketId) =>
        _baseAddress = settings
            .BaseAddress?.Replace("{environment}", environment)
            .Replace("{badge}", badge)
            .Replace("{bucket}", bucketId);

    public ContentLoad Load(string address, string sha256)
    {
        var load = new ContentLoad();
        // Get is handed the load itself, so that Download can report its progress there.
        load.Content = Get(address, sha256, load);
        return load;
    }

    /// <summary>
    /// "map_01.bin" passes; "", ".x" and "a/b" do not. The name is joined to folder paths and to
    /// the base address, where a separator would lead elsewhere.
    /// </summary>
    private static bool IsPlainName(string address) =>
        address is [not '.', ..]
        && address.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.');

    /// <summary>
    /// The comparison is exact, so the expected hash must be in lower-case hex.
    /// </summary>
    private static bool HasHash(byte[] content, string sha256) =>
        Convert.ToHexStringLower(SHA256.HashData(content)) == sha256;

    private async Task<byte[]?> Get(string address, string sha256, ContentLoad load)
    {
        try
        {
            if (!IsPlainName(address))
                throw new InvalidDataException("An address is a plain file name.");
            if (_baseAddress is null)
                return await MainThread.InBackground(() => File.ReadAllBytes(Path.Combine(shippedFolder, address)));
            var source = new Uri($"{_baseAddress.TrimEnd('/')}/{address}");
            // The callback runs on the thread that called Load, before the work moves to the pool,
            // and only for an address that WebAddress.IsPrivate accepts.
            string? authorization = WebAddress.IsPrivate(source) ? Authorization?.Invoke() : null;
            return await Task.Run(() =>
                FromCacheOrServer(source, Path.Combine(cacheFolder, address), sha256, authorization, load)
            );
        }
        catch (Exception failed)
            when (failed
                    is IOException
                        or InvalidDataException
                        or UnauthorizedAccessException
                        or HttpRequestException
                        or OperationCanceledException
                        or UriFormatException
                        or NotSupportedException
            )
        {
            // A timeout in Download arrives here as OperationCanceledException. An exception of a
            // type not listed above faults the Content task instead.
            Log.Error($"\"{address}\" could not be loaded: {failed.Message}");
            return null;
        }
    }

    private async Task<byte[]> FromCacheOrServer(
        Uri source,
        string cached,
        string sha256,
        string? authorization,
        ContentLoad load
    )
    {
        // Only a plain file of a map's size is read: one put in its place (a link, or something larger than any map) could
        // not be read or would be read for ever, and the map would never load. It is downloaded again and replaced.
        if (
            new FileInfo(cached) is { Exists: true, LinkTarget: null, Length: <= LargestFile }
            && File.ReadAllBytes(cached) is var kept
            && HasHash(kept, sha256)
        )
            return kept;
        byte[] content = await Download(source, authorization, load);
        if (!HasHash(content, sha256))
            throw new InvalidDataException("The download does not match its hash.");
        // The content has passed its hash check by now, so a failed write costs only another
        // download next time.
        try
        {
            AtomicFile.Write(cached, content);
        }
        catch (Exception failed) when (failed is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{cached} could not be cached: {failed.Message}");
        }
        return content;
    }

    // HttpClient drops the header when it follows a redirect, so the credential goes to the configured host only.
    private async Task<byte[]> Download(Uri source, string? authorization, ContentLoad load)
    {
        // Limits silence, not the whole download. With 10 seconds, the headers and first block
        // must arrive within 10, and each later block within 10 of the one before; a steady
        // download may take minutes.
        var patience = TimeSpan.FromSeconds(settings.TimeoutSeconds);
        using var silence = new CancellationTokenSource(patience);
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !source.IsLoopback });
        using var request = new HttpRequestMessage(HttpMethod.Get, source);
        if (authorization is { Length: > 0 })
            request.Headers.TryAddWithoutValidation("Authorization", authorization);
        // Returns once the headers are in; otherwise the whole body would be buffered before the
        // loop could count or limit it.
        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, silence.Token);
        response.EnsureSuccessStatusCode();
        // Zero means that the server gave no length, so progress cannot be divided by it
        // unchecked.
        load.TotalBytes = response.Content.Headers.ContentLength ?? 0;

        using var content = new MemoryStream();
        using var body = await response.Content.ReadAsStreamAsync(silence.Token);
        byte[] buffer = new byte[1 << 14];
        while (await body.ReadAsync(buffer, silence.Token) is > 0 and var count)
        {
            content.Write(buffer, 0, count);
            load.DownloadedBytes = content.Length;
            silence.CancelAfter(patience);
            // Counts the bytes received, because the stated length may be absent. Exactly
            // 67,108,864 bytes still pass.
            if (content.Length > LargestFile)
                throw new InvalidDataException("The download is larger than any map.");
        }
        return content.ToArray();
    }
}

/*
 * Loads the matching entries of `ThemeSettings.Maps` side by side, makes a `T` of each file's
 * bytes with `read` and hands the list to the callback. The filled list is kept and given to later
 * calls whatever their key, so use one controller per key.
 */
namespace Quillmere;

/// <summary>Downloads the listed files whose addresses start with a key, once, sending the enciphered credential.</summary>
public sealed class RemoteAssetController<T>(Func<byte[], T> read)
{
    private List<T> _downloadSpriteList = [];

    public void Download(string key, Action<List<T>> onComplete) => MainThread.Launch(DownloadAll(key, onComplete));

    private async Task DownloadAll(string key, Action<List<T>> onComplete)
    {
        if (_downloadSpriteList.Count == 0)
        {
            var (delivery, settings) = (Device.Current.Content, Device.Current.Settings.Content);
            // The credential is deciphered when the delivery calls this, not here.
            delivery.Authorization = () =>
                settings.Basic == "" ? "" : AESCryption.Decrypt(settings.Basic, settings.AesIv, settings.AesKey);
            var entries = ThemeSettings.Maps.Where(entry => entry.Address.StartsWith(key, StringComparison.Ordinal));
            var files = await Task.WhenAll(entries.Select(entry => delivery.Load(entry.Address, entry.Sha256).Content));
            // Files that came back null are left out; if none remain, the next call downloads
            // again.
            _downloadSpriteList = [.. files.OfType<byte[]>().Select(read)];
        }
        onComplete(_downloadSpriteList);
    }
}

/*
 * Polls a `ContentLoad` in a routine and turns its byte counts into a bar and a percentage until
 * the load is done. The routine does not look at whether the load succeeded: the failure dialog
 * opens only through `ViewMising`, and its retry button answers by setting `IsRetry`.
 */
namespace Quillmere;

/// <summary>Shows a map's download, and offers another try when it fails.</summary>
public sealed class RemoteContentLoading : SingletonComponent<RemoteContentLoading>
{
    private const float PollSeconds = 0.1f;
    private readonly Node _barObj;
    private readonly Progressbar _progressSlider;
    private readonly Label _loadingText;
    private readonly PopupFailedLoad _popupMissingLoad;

    public RemoteContentLoading(Node node)
        : base(node)
    {
        _barObj = Ui.Pill(node, "Download", Color.White)
            .WithLip(Palette.Shadow, 8)
            .Sized(700, 80)
            .At(0, -330)
            .Hide()
            .Node;
        _progressSlider = new Progressbar(_barObj.Child("Fill").Fill(10)) { Color = Palette.Orange };
        _loadingText = Ui.Label(_barObj, "Percent", "", 44).Fill();
        _popupMissingLoad = new PopupFailedLoad(node, this);
    }

    public Signal OnDownloadStart { get; } = new();

    /// <summary>Set by the failed-load dialog; the map's creation waits for it.</summary>
    public bool IsRetry { get; set; }

    public void SetDownloadStatus(ContentLoad load)
    {
        // Clears the answer to an earlier dialog, so that it cannot count as a retry of this load.
        IsRetry = false;
        Run(ShowProgress(load));
    }

    public void ViewMising() => _popupMissingLoad.Show();

    private Routine ShowProgress(ContentLoad load)
    {
        while (!load.IsDone)
        {
            yield return Wait.Seconds(PollSeconds);
            // Until the total is known there is no fraction to show, and the division below would
            // have a zero divisor.
            if (load.TotalBytes == 0)
                continue;
            // The bar is hidden only until the first poll with a known total, so the signal is
            // raised at most once per download, just before the bar appears.
            if (!_barObj.ActiveSelf)
                OnDownloadStart.Raise();
            _barObj.Show();
            // The cast comes before the division to keep the fraction: 333 of 1000 bytes fill
            // 0.333 of the bar and show 33%, the rest being cut off.
            _progressSlider.FillAmount = (float)load.DownloadedBytes / load.TotalBytes;
            _loadingText.Text = $"{(int)(_progressSlider.FillAmount * 100)}%";
        }
        // Listeners last for one download and must subscribe again before the next.
        OnDownloadStart.Clear();
        _barObj.Hide();
    }
}

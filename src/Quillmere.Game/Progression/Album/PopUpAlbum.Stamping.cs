/*
 * Plays the catch-up when the album opens. CatchUp sets the bar to the count shown last time,
 * stamps the newly found cells page by page, runs the bar up to the present count and then hands
 * both counts to the reward dialog. The touch blocker stays up from the first step to the last.
 * StampPage calls share _speed, so the pace built up on one page carries over to the next.
 */
namespace Quillmere;

public sealed partial class PopUpAlbum
{
    private const float StampWaitTime = 0.2f;
    private const float AddSpeed = 0.1f;
    private const float MaxSpeed = 2;
    private const float ScrollTime = 0.3f;
    private const float ScrollPause = 1f / 3;
    private const float PagePause = 0.5f;

    /// <summary>Milestone intervals per second.</summary>
    private const float GageSpeed = 2;

    private float _speed;

    private Routine CatchUp(Dictionary<int, int> huntData)
    {
        int preHuntCnt = Math.Max(0, CloudData.Instance.Load(AlbumManager.ShownCountKey, 0));
        _touchBlocker.Show();
        SetHuntCount(preHuntCnt);

        // Each stamp adds 0.1 up to 2, so after ten stamps the waits and scrolls take half their
        // time.
        _speed = 1;
        foreach (var (index, page) in Pages.Index())
        {
            if (
                Array.FindAll(page.Cells, cell => huntData.GetValueOrDefault(cell.TypeID) == AlbumManager.Found)
                is [_, ..] cells
            )
                yield return Wait.For(StampPage(index, cells));
        }
        // Still -1 when no page had a cell to stamp, so the first page is shown here.
        if (_kindIndex < 0)
            SetChange(0);
        AlbumManager.MarkStamped(huntData.Keys);

        yield return Wait.For(RunBar(preHuntCnt, huntData.Count));

        // The count and the trophies are saved in one frame, so no milestone is paid twice or never.
        CloudData.Instance.SaveBoth(AlbumManager.ShownCountKey, huntData.Count);
        QM.GameEvents.Save();
        _popUpAlbumReward.Grant(_albumProgressBar, preHuntCnt, huntData.Count);
        _touchBlocker.Hide();
    }

    private Routine StampPage(int index, AlbumTarget[] cells)
    {
        SetChange(index);
        var page = Pages[index];
        var stampsHaveLanded = Wait.Until(() => !Array.Exists(cells, cell => cell.IsStamping));
        foreach (var cell in cells)
        {
            // The target is capped at the end of the scroll range: with a range of 600, an offset
            // of 450 and a cell at 700, way is 150. Below 1 the cell needs no scroll down.
            float way = MathF.Min(page.OffsetOf(cell), _scroll.Range) - _scroll.Offset;
            if (way >= 1)
            {
                // The page must not move under a stamp that is still coming down.
                yield return stampsHaveLanded;
                yield return Wait.For(_scroll.ScrollTo(_scroll.Offset + way, ScrollTime / _speed, Ease.InOutSine));
                if (way > page.RowPitch)
                    yield return Wait.Seconds(ScrollPause / _speed);
            }
            cell.Stamp();
            yield return Wait.Seconds(StampWaitTime / _speed);
            _speed = MathF.Min(_speed + AddSpeed, MaxSpeed);
        }
        yield return stampsHaveLanded;
        yield return Wait.Seconds(PagePause / _speed);
    }

    private Routine RunBar(int from, int to)
    {
        // NextCount is read again each frame, so every milestone interval takes about half a
        // second, however many finds it spans.
        for (float count = from; count < to; count += _albumProgressBar.NextCount * GageSpeed * Time.Delta)
        {
            SetHuntCount(count);
            yield return Wait.Frame;
        }
        // The last step can pass the target, so the exact count is set at the end; this also
        // covers a count that has not grown.
        SetHuntCount(to);
    }
}

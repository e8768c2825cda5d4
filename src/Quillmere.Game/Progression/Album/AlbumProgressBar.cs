namespace Quillmere;

/// <summary>The album's milestones, sliding past a marker that shows the number of found types.</summary>
public sealed class AlbumProgressBar : IHasNode
{
    /// <summary>The most chests that the reward dialog shows at once.</summary>
    public const int BatchSize = 9;

    private const int ViewCnt = 5;
    private const int EndMarker = 999999;
    private const float Width = 912;
    private const float MarkerFromLeft = 300;
    private const float TrackHeight = 44;
    private const float Pitch = 300;
    private const float FirstSlotX = -200;
    private const float MarkerX = FirstSlotX + Pitch;

    private readonly AlbumMilestone[] _rewardList;
    private readonly Progressbar _track;
    private readonly AlbumProgressItem[] _items;

    public AlbumProgressBar(Node node, AlbumMilestone[] milestones)
    {
        _rewardList = [new(0, 0), .. milestones, new(EndMarker, 0)];
        Node = new Mask(node.Sized(Width, 250)).Node;
        _track = Ui.Bar(node, "Track");
        var itemParent = node.Child("Milestones").At(Anchor.Left, MarkerFromLeft - MarkerX, -14);
        _items = [.. Enumerable.Range(0, ViewCnt).Select(_ => new AlbumProgressItem(itemParent))];
        var marker = node.Child("Marker").Sized(124, 60).At(Anchor.Left, MarkerFromLeft, 90);
        Ui.Box(marker, "Tip", Palette.Violet, 5).Sized(30).Rotated(45).At(0, -24);
        Ui.Pill(marker, "Plate", Palette.Violet).Fill();
        NumText = Ui.Label(marker, "FoundCount", "", 40, Color.White).Fill(6);
    }

    public Node Node { get; }
    public Label NumText { get; }

    /// <summary>The last milestone has been reached.</summary>
    public bool IsEnd { get; private set; }

    /// <summary>The length of the way from the milestone passed to the next.</summary>
    public int NextCount { get; private set; }

    /// <summary>How much of that way is done.</summary>
    public int ProgressCount { get; private set; }

    public void Init(float count)
    {
        int passed = Array.FindLastIndex(_rewardList, _rewardList.Length - 2, milestone => milestone.Count <= count);
        IsEnd |= passed + 2 == _rewardList.Length;
        int previous = _rewardList[passed].Count;
        (NextCount, ProgressCount) = (_rewardList[passed + 1].Count - previous, (int)count - previous);

        // The track begins at no finds and ends at the last milestone, as far as those are in view.
        float done = passed == 0 ? MarkerFromLeft * count / NextCount : MarkerFromLeft;
        float length = IsEnd ? done : done + Width - MarkerFromLeft;
        _track.Sized(length, TrackHeight).Pin(Anchor.Left, MarkerFromLeft - done, -14).FillAmount = done / length;

        foreach (var (slot, item) in _items.Index())
        {
            int milestone = passed + slot - 1;
            if (!item.Show(milestone > 0 && milestone < _rewardList.Length - 1).Node.ActiveSelf)
                continue;
            if (milestone > passed)
                item.Close();
            else
                item.Open();
            item.At(FirstSlotX + Pitch * (slot - (count - previous) / NextCount), 0).NumText.Text =
                $"{_rewardList[milestone].Count}";
        }
    }

    /// <summary>The milestones passed after one count and up to another.</summary>
    public IEnumerable<AlbumMilestone> Crossed(int preCnt, int huntCount) =>
        _rewardList.Where(milestone => preCnt < milestone.Count && milestone.Count <= huntCount);

    /// <summary>One batch of the milestones crossed. After a full one, the next is counted from <c>PreCnt</c>.</summary>
    public (int Chests, int Trophies, int PreCnt) GetReward(int preCnt, int huntCount)
    {
        var batch = Crossed(preCnt, huntCount).Take(BatchSize).ToArray();
        return (
            batch.Length,
            batch.Sum(milestone => milestone.Trophies),
            batch.Length == BatchSize ? batch[^1].Count : preCnt
        );
    }
}

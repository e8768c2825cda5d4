namespace Quillmere;

/// <summary>The album's milestones, sliding past a marker that shows the number of found types.</summary>
public sealed class AlbumProgressBar : IHasNode
{
    /// <summary>The most chests that the reward dialog shows at once.</summary>
    public const int BatchSize = 9;

    private const int ViewCnt = 5;
    private const int EndMarker = 999999;
    private const float Width = 912;
    private const float Height = 250;
    private const float TrackHeight = 44;
    private const float Pitch = 300;
    private const float FirstSlotX = -200;
    private const float MarkerX = FirstSlotX + Pitch;

    /// <summary>How far inside the edges a milestone begins to fade; one that would be cut by an edge is not seen.</summary>
    private const float EdgeFade = 30;

    /// <summary>
    /// The strip holds the milestone before the one passed, that one and the two ahead, drawn smaller to fit: however
    /// far the count has gone towards the next milestone, three of them stand whole in it, and four on a milestone.
    /// </summary>
    private static readonly float StripWidth = (ViewCnt - 2) * Pitch + 2 * (AlbumProgressItem.HalfWidth + EdgeFade);
    private static readonly float MarkerFromLeft = MarkerX - FirstSlotX + AlbumProgressItem.HalfWidth + EdgeFade;

    private readonly AlbumMilestone[] _rewardList;
    private readonly Progressbar _track;
    private readonly AlbumProgressItem[] _items;

    public AlbumProgressBar(Node node, AlbumMilestone[] milestones)
    {
        _rewardList = [new(0, 0), .. milestones, new(EndMarker, 0)];
        Node = new Mask(node.Sized(Width, Height)).Node;
        float scale = Width / StripWidth;
        var strip = node.Child("Strip").Sized(StripWidth, Height / scale).Scaled(scale);
        _track = Ui.Bar(strip, "Track");
        var itemParent = strip.Child("Milestones").At(Anchor.Left, MarkerFromLeft - MarkerX, -14);
        _items = [.. Enumerable.Range(0, ViewCnt).Select(_ => new AlbumProgressItem(itemParent))];
        var marker = strip.Child("Marker").Sized(124, 60).At(Anchor.Left, MarkerFromLeft, 90);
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

        // The track begins at no finds and ends at the last milestone, as far as those are in view. No finds stands
        // where a milestone before the first would, so the milestones and the track share one scale: a pitch for
        // each milestone's interval.
        float done = Math.Min(MarkerFromLeft, Pitch * (passed + (count - previous) / NextCount));
        float length = IsEnd ? done : done + StripWidth - MarkerFromLeft;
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
            float x = FirstSlotX + Pitch * (slot - (count - previous) / NextCount);
            item.At(x, 0).NumText.Text = $"{_rewardList[milestone].Count}";
            item.Node.Alpha = EdgeAlpha(MarkerFromLeft - MarkerX + x);
        }
    }

    /// <summary>A milestone fades out as it nears an edge of the strip, and is gone before the edge would cut it.</summary>
    private static float EdgeAlpha(float fromLeft)
    {
        float room = Math.Min(fromLeft, StripWidth - fromLeft) - AlbumProgressItem.HalfWidth;
        return Math.Clamp(room / EdgeFade, 0, 1);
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

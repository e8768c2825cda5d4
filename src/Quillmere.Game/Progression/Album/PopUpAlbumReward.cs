/*
 * Pays the trophies for crossed album milestones and shows them as chests. Grant adds the whole
 * sum at once; what follows is only display. ViewReward lays out one batch, Opening opens its
 * chests and fades in their trophy total, and Claim goes on to the next batch or closes. _preCnt
 * moves forward with each batch until it has covered the range up to _huntCount.
 */
namespace Quillmere;

/// <summary>One chest per album milestone crossed, nine at a time.</summary>
public sealed class PopUpAlbumReward : PopUp
{
    private const float OpeningSeconds = 1.5f;
    private const float CrossFadeSeconds = 0.2f;

    private readonly Node _chests;
    private readonly Node _trophies;
    private readonly Label _rewardNumText;
    private readonly TextButton _open;
    private readonly TextButton _claim;
    private AlbumProgressBar? _albumProgressBar;
    private int _preCnt;
    private int _huntCount;
    private int _chestNum;

    public PopUpAlbumReward(Node parent)
        : base(parent, PopUpType.AlbumReward)
    {
        var body = Frame("album_reward_title", 1060).Tinted(Palette.Orange).WithoutCloseButton().Body;
        _chests = body.Child("Chests").At(0, 80);
        _trophies = body.Child("Prize").At(0, 110);
        Effects.Rays(_trophies, 700, Palette.Gold.WithAlpha(0.6f));
        Ui.Icon(_trophies, TrophyNumView.Sprite, 340).Bobbing();
        _rewardNumText = Ui.Label(_trophies, "RewardNum", "", 110).Bold(Palette.Orange.Darker(0.25f)).At(0, -270);
        _open = Ui.Button(body, "Open", "open", Palette.Orange, () => Run(Opening())).Pin(Anchor.Bottom);
        _claim = Ui.Button(body, "Claim", "claim", Palette.Green, Claim).Pin(Anchor.Bottom);
    }

    /// <summary>Pays every milestone between the two counts at once, and opens to show them if there is any.</summary>
    public void Grant(AlbumProgressBar bar, int preCnt, int huntCount)
    {
        (_albumProgressBar, _preCnt, _huntCount) = (bar, preCnt, huntCount);
        // ViewReward has already moved _preCnt past the first batch, so the sum is taken from the
        // preCnt argument, which still covers the full range.
        if (ViewReward())
            TrophyNumView.AddTrophyNum(bar.Crossed(preCnt, huntCount).Sum(milestone => milestone.Trophies));
    }

    /// <summary>Shows the next batch of chests, shut. False when there is none.</summary>
    private bool ViewReward()
    {
        (_chestNum, int trophies, _preCnt) = _albumProgressBar!.GetReward(_preCnt, _huntCount);
        if (_chestNum == 0)
            return false;

        var (columns, size) = _chestNum switch
        {
            1 => (1, 460f),
            <= 4 => (2, 340f),
            _ => (3, 230f),
        };
        // Rounds up: seven chests in three columns make (7 + 2) / 3 = 3 rows.
        int rows = (_chestNum + columns - 1) / columns;
        // The previous batch was faded out by Opening, so the node is made opaque again before it
        // is refilled.
        _chests.Faded(1).DestroyChildren();
        for (int i = 0; i < _chestNum; i++)
        {
            // The chests in this row, which centres a short last row: of seven in three columns,
            // the chest with i = 6 gets min(3, 7 - 6) = 1 and stands in the middle.
            int inRow = Math.Min(columns, _chestNum - i / columns * columns);
            new ChestView(_chests.Child("Chest"), "gold", size)
                .At((i % columns - (inRow - 1) / 2f) * size * 1.1f, ((rows - 1) / 2f - i / columns) * size)
                .PopIn(0.05f * i);
        }
        // The total of this batch alone, while Grant pays the sum of them all.
        _rewardNumText.Text = $"{trophies}";
        _trophies.Faded(0);
        _open.Show();
        _claim.Hide();
        this.Show();
        return true;
    }

    private Routine Opening()
    {
        // Hidden first, so that a second press cannot start the routine again.
        _open.Hide();
        foreach (var chest in _chests.Children)
            chest.Get<ChestView>()!.Open();
        yield return Wait.Seconds(OpeningSeconds);

        SoundManager.Play("reward");
        Effects.Confetti(Node);
        _chests.FadeOut(CrossFadeSeconds);
        yield return Wait.For(_trophies.FadeIn(CrossFadeSeconds));
        // Comes up only after the fade, so the batch cannot be claimed before its trophies are
        // seen.
        _claim.Show().PopIn();
    }

    private void Claim()
    {
        // A batch that is not full is the last one. A full one may be the last too, when the
        // milestones divide evenly; ViewReward then returns false and the dialog closes.
        if (_chestNum < AlbumProgressBar.BatchSize || !ViewReward())
            Close();
    }
}

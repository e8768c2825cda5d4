/*
 * Builds a calendar tile for one date and switches it between playable, ad-gated, waiting and
 * completed. The constructor sets the look from the date and the stage, and SetData then applies
 * the saved state of that day. SetWaiting locks or opens the tile without forgetting whether it
 * costs an ad. To celebrate a completed day, CompleteInit takes the stamp off and
 * CompleteAnimation puts it back with a bang.
 */
namespace Quillmere;

/// <summary>One day of the calendar. Its id is the day's number.</summary>
public sealed class ThemeTileListItemDaily : ThemeTileListItem
{
    private const float Height = 570;
    private const float StampDelay = 0.8f;
    private const float StampSeconds = 0.8f;

    private readonly TextButton _playButton;
    private readonly Node _adImage;
    private readonly Node _grayImage;
    private readonly Node _quarry;
    private readonly Canvas _canvas;

    public ThemeTileListItemDaily(Node node, DateTime date, LevelDailyModeSettings stage)
        : base(node)
    {
        (Date, Stage, node.Height) = (date, stage, Height);
        _canvas = new Canvas(node, Layer.Guide + 1) { IsSeparate = false };
        bool isToday = date == DebugSettings.UtcNow.Date;
        SetSettings(stage);
        ID = date.Day;
        HideLevel();
        var color = isToday ? Palette.Orange : MonthPicture.All[date.Month - 1].Accent;
        SetFrameColor(color.Lighter(0.3f), color);
        AddTag("Date", 190).Text = isToday ? Localizer.Text("today") : DailyDates.Day(date.Month, date.Day);

        var quarry = TileMarks.Quarry(Window);
        quarry.Sprite = stage.ItemTypeDic[1].Icon;
        _quarry = quarry.Node.Parent!;
        _grayImage = Ui.Box(Window, "Done", Palette.Cream.WithAlpha(0.55f)).Fill().Node;
        Stamp = TileMarks.Check(_grayImage, 190);
        _playButton = Ui.Button(Face, "Play", "menu_play", Palette.Green, TouchNormal)
            .Small(200, 96)
            .Pin(Anchor.BottomRight, -26, 24);
        _adImage = Ui.Pill(_playButton.Face!, "Ad", Palette.Cream)
            .WithRim(Color.White, 4)
            .Sized(72)
            .At(Anchor.TopLeft, 8, -2)
            .Node;
        Ui.Icon(_adImage, "clapper-board", 48);
        Window.Fill(18, 18, 18, 140);
        Title.Aligned(TextAlign.Left).Fill(36, Height - 124, 244, 30);
        // The default before SetData: today is free and other days cost an ad.
        SetAd(!isToday);
        // The date is a midnight, so at 10:00 on the 14th the 14th itself has passed and only the
        // 15th onwards gets a lock.
        if (date > DebugSettings.UtcNow)
            _ = new DailyTileNextDay(LockIcon.At(0, 70).Parent!, this);
    }

    public DateTime Date { get; }
    public LevelDailyModeSettings Stage { get; }

    /// <summary>Playing it takes a rewarded ad.</summary>
    public bool IsAd { get; private set; }
    public Node Stamp { get; }

    public void SetData(int state)
    {
        ShowCompleted(state == DailyStateSave.Completed);
        // Other states keep the constructor's choice of ad.
        if (state is DailyStateSave.Unlocked or DailyStateSave.Completed)
            SetAd(false);
    }

    /// <summary>
    /// Stores the flag and shows the badge in one assignment.
    /// </summary>
    public void SetAd(bool isAd) => _adImage.Show(IsAd = isAd);

    /// <summary>Locks the tile and greys its button, or opens it.</summary>
    public void SetWaiting(bool isWaiting)
    {
        SetLock(isWaiting);
        _playButton.Interactable = !isWaiting;
        // IsAd stays as it was, so the badge returns when the wait ends.
        _adImage.Show(IsAd && !isWaiting);
        // Uses alpha because ShowCompleted controls whether the node is shown, and the two must
        // not undo each other.
        _quarry.Alpha = isWaiting ? 0 : 1;
    }

    /// <summary>Lifts the tile over the dimmed screen.</summary>
    public void SetCanvasFront(bool isFront) => _canvas.IsSeparate = isFront;

    public void CompleteInit() => ShowCompleted(false);

    public Routine CompleteAnimation()
    {
        yield return Wait.Seconds(StampDelay);
        // The stamp sits inside the grey layer, so that layer must be shown before the stamp can
        // be seen.
        ShowCompleted(true);
        Stamp
            .Scaled(2.6f)
            .ScaleTo(1, StampSeconds / 4, Ease.InQuad)
            .OnComplete(() =>
            {
                SoundManager.Play("stamp");
                Face.Bump(-0.06f);
                Effects.Burst(Face, Stamp.WorldCenter, radius: 260);
            });
        // Counted from the start of the drop, which takes 0.2 of these 0.8 seconds; the whole
        // routine lasts 1.6.
        yield return Wait.Seconds(StampSeconds);
    }

    private void ShowCompleted(bool isCompleted)
    {
        _grayImage.Show(isCompleted);
        _quarry.Show(!isCompleted);
        _playButton.Show(!isCompleted);
    }
}

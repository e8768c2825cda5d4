/*
 * Turns a count of completed days into a bar, a marker, ticks and an uncovered picture. SetData
 * comes first, because it sets the last goal to the month's length and keeps the saved state.
 * SetProgress then moves the bar and works out the highest step reached, which ChangeView,
 * IsComplete and CheckWin read. The picture changes only in ChangeView, so the bar can grow before
 * a new part is uncovered.
 */
namespace Quillmere;

/// <summary>A month's picture and the bar under it, whose steps uncover the picture and, the last one, win the prize.</summary>
public sealed class DailyAchievement : IHasNode
{
    public const float Height = 640;
    private const float BarWidth = 800;
    private const float PictureDrop = 24;

    /// <summary>
    /// SetData overwrites the last goal, so each instance needs its own array. A month of 28 days
    /// gives 3, 10, 20, 28.
    /// </summary>
    private readonly int[] _progressNums = [3, 10, 20, 30];
    private readonly DailyAchievementImage _image;
    private readonly Canvas _canvas;
    private readonly Node _barObj;
    private readonly Progressbar _bar;
    private readonly (Node Reached, Label Goal)[] _joints;
    private readonly Label _progressText;
    private readonly Label _maxText;
    private readonly Label _monthText;
    private readonly Node _completeFrame;
    /// <summary>
    /// An empty state until SetData supplies the month's own.
    /// </summary>
    private DailyStateSave _state = new();

    /// <summary>The highest step reached; -1 for none.</summary>
    private int _nowIndex = -1;

    public DailyAchievement(Node page, int month)
    {
        Node = Ui.Panel(page, "Achievement").Sized(1010, Height - 26).Pin(Anchor.Top).Node;
        // The panel stays in its parent's order until SetCanvasFront makes the canvas separate.
        _canvas = new Canvas(Node, Layer.Guide + 1) { IsSeparate = false };
        _image = new DailyAchievementImage(Node, month).Pin(Anchor.Top, 0, -PictureDrop);
        var plate = Ui.Pill(_image.Node, "MonthName", Palette.Cream)
            .WithRim(Color.White, 5)
            .WithLip(Palette.Shadow, 5)
            .Sized(380, 66)
            .Pin(Anchor.TopLeft, 16, -16);
        _monthText = Ui.Label(plate.Node, "Text", "", 38).Fill(20, 6, 20, 6);

        _barObj = Node.Child("Bar").Sized(BarWidth, 48).At(Anchor.Bottom, -10, 120);
        LineLight = Ui.Pill(_barObj, "LineLight", Palette.Gold).Fill(-14).Faded(0).Node;
        _bar = Ui.Bar(_barObj, "Fill").Fill();
        // AddJoint hangs its marks on the bar's node and reads the number of goals, so both must
        // exist by now.
        _joints = [.. Enumerable.Range(1, _progressNums.Length).Select(AddJoint)];
        ProgressTop = Ui.Pill(_barObj, "Marker", Palette.Orange)
            .WithRim(Color.White, 6)
            .WithLip(Palette.Shadow, 5)
            .Sized(84)
            .At(Anchor.Left, 0, 0)
            .Node;
        _progressText = Ui.Label(ProgressTop, "Progress", "", 44, Color.White).Fill(10);
        _maxText = Ui.Label(_barObj, "Goal", "", 34, Palette.SoftInk).Sized(900, 46).At(10, -78);

        _completeFrame = Ui.Box(Node, "MonthComplete", Color.Clear, Ui.PanelRadius)
            .WithRim(Palette.Gold, 14)
            .Fill()
            .Node;
        Ui.Icon(_completeFrame, "sports-medal", 130).At(Anchor.Bottom, -330, 100).Swaying();
        Ui.Text(_completeFrame, "daily_month_complete", 64).Sized(640, 90).At(Anchor.Bottom, 70, 100);
    }

    public Node Node { get; }

    /// <summary>The glow around the bar while it grows.</summary>
    public Node LineLight { get; }

    /// <summary>The marker that rides the end of the bar.</summary>
    public Node ProgressTop { get; }
    /// <summary>
    /// True only after SetProgress has reached the last goal, which is each day of the month.
    /// </summary>
    public bool IsComplete => _nowIndex == _progressNums.Length - 1;

    public void SetData(DailyStateSave state)
    {
        _state = state;
        // Must precede SetProgress, which measures the last stretch of the bar against this
        // number.
        _progressNums[^1] = DateTime.DaysInMonth(state.Year, state.Month);
        _monthText.Text = Localizer.Text(
            "daily_month_of_year",
            Localizer.Text($"month_name_{state.Month}"),
            state.Year
        );
        _maxText.Text = Localizer.Text("daily_win", _progressNums[^1]);
        foreach (var (step, joint) in _joints.Index())
            joint.Goal.Text = $"{_progressNums[step]}";
    }

    /// <summary>Shows a number of completed days. Each step takes an equal length of the bar.</summary>
    public void SetProgress(float days)
    {
        float filled = 0;
        _nowIndex = -1;
        // The iterator reads the goal just handled into from and then moves on, so each stretch
        // starts where the one before it ended.
        for (int step = 0, from = 0; step < _progressNums.Length; from = _progressNums[step++])
        {
            // For 15 days the stretches give 1, 1, 0.5 and 0. That is 2.5 of 4, a fill of 0.625,
            // and puts the marker at 500 of 800.
            filled += Math.Clamp((days - from) / (_progressNums[step] - from), 0, 1);
            _nowIndex = days >= _progressNums[step] ? step : _nowIndex;
            // _nowIndex equals the step at this moment if that step is reached, so the earlier
            // steps keep their ticks as well as the highest.
            _joints[step].Reached.Show(_nowIndex == step);
        }
        _bar.FillAmount = filled / _progressNums.Length;
        ProgressTop.X = BarWidth * _bar.FillAmount;
        // Cuts off the fraction, so a bar growing through 7.9 still reads 7.
        _progressText.Text = $"{(int)days}";
    }

    /// <summary>Brings the picture in line with the bar.</summary>
    public void ChangeView()
    {
        // The index counts from 0 and is -1 for none, so adding one gives the number of parts: 0
        // at the start, 4 for a full month.
        _image.ShowParts(_nowIndex + 1);
        _barObj.Show(!IsComplete);
    }

    public void ShowCompleteFrame(bool isShown) => _completeFrame.Show(isShown);

    /// <summary>Lifts the panel over the dimmed screen.</summary>
    public void SetCanvasFront(bool isFront) => _canvas.IsSeparate = isFront;

    /// <summary>Claims the highest step reached and returns it; -1 when there is none to claim.</summary>
    public int CheckWin()
    {
        // The index is tested before it is used, as -1 would fall outside the achievements.
        if (_nowIndex < 0 || _state.Achievements[_nowIndex])
            return -1;
        // Marked before saving, so a second call for the same step returns -1 and the prize is not
        // given twice.
        _state.Achievements[_nowIndex] = true;
        ModeSelectDaily.SaveStateData(_state);
        return _nowIndex;
    }

    private (Node Reached, Label Goal) AddJoint(int number)
    {
        // Numbers start at 1, which puts the four marks at 200, 400, 600 and 800, the ends of the
        // equal stretches in SetProgress.
        var joint = Ui.Pill(_barObj, $"Step{number}", Color.White)
            .WithRim(Palette.Sand, 6)
            .Sized(72)
            .At(Anchor.Left, BarWidth * number / _progressNums.Length, 0)
            .Node;
        var goal = Ui.Label(joint, "Days", "", 36).Fill(8);
        if (number == _progressNums.Length)
        {
            Ui.Icon(joint, "chest-gold", 130, "Prize").At(20, 16);
            // The chest takes the number's place. The label is still made, because SetData writes
            // to the label of each joint.
            goal.Hide();
        }
        return (TileMarks.Check(joint, 72), goal);
    }
}

/*
 * Shows one island per stage of a world in a scrolling list, in two modes set by IsComplete.
 * Present stores the mode and opens the dialog, OnEnable rebuilds the islands from the model, and
 * the Arrive routine scrolls to the current one. In plain mode the player can look and close.
 * After a completed stage the close button is hidden, the next island is revealed, and a tap
 * anywhere then starts the change of stage.
 */
namespace Quillmere;

/// <summary>The stages of the current world. After a completed stage it reveals the next and leads there.</summary>
public sealed class PopUpMargeWorldMap : PopUpBase
{
    private static readonly Color Sea = Color.Hex(0x6EC3EE);

    private readonly ScrollView _list;
    private readonly Label _worldText;
    private readonly Node _closeButton;
    private readonly Node _tapToPlayButton;

    public PopUpMargeWorldMap(Node parent)
        : base(parent)
    {
        Ui.Box(Node, "Sea", Sea.Lighter(0.35f)).WithGradient(Sea).Fill().Blocking();
        var area = new MergeGameSafeArea(Node.Child("SafeArea")).Node;
        _list = Ui.List(area, "Stages", Axis.Vertical, 0, 200).Fill();
        _tapToPlayButton = area.Child("TapToPlay").Fill();
        Ui.Hotspot(_tapToPlayButton, Play);
        var prompt = Ui.Pill(_tapToPlayButton, "Prompt", Palette.Green)
            .WithRim(Color.White, 8)
            .WithLip(Palette.Shadow, 8)
            .Sized(600, 124)
            .At(Anchor.Bottom, 0, 130)
            .Pulsing();
        Ui.Text(prompt.Node, "merge_tap_to_play", 60).Bold().Fill(40, 12, 40, 12);
        var ribbon = Ui.Box(area, "Ribbon", Palette.Violet, 46)
            .WithRim(Color.White, 8)
            .WithLip(Palette.Shadow, 8)
            .Sized(560, 124)
            .Pin(Anchor.Top, 0, -30)
            .Node;
        _worldText = Ui.Label(ribbon, "World", "", 62).Bold().Fill(30, 12, 30, 12);
        _closeButton = Ui.RoundButton(area, "Close", "ui-close", Close, Palette.Red, 108)
            .Pin(Anchor.TopRight, -30, -36)
            .Node;
    }

    public override string Key => PopUpKeyMargeGame.WORLD_MAP;
    /// <summary>
    /// OnEnable reads this, so it must be set before Open, as Present does.
    /// </summary>
    public bool IsComplete { get; set; }

    public static void Present(bool isComplete)
    {
        var map = Merge.PopUpManager.Instance.Get<PopUpMargeWorldMap>(PopUpKeyMargeGame.WORLD_MAP)!;
        map.IsComplete = isComplete;
        map.Open();
    }

    protected override void OnEnable()
    {
        var model = ModelMergeGame.Instance;
        var stages = ModelMergeLvSettings.Instance.LvSettings;
        // StageLv counts from 1. With 10 stages, level 3 gives world 0, index 2. In complete mode
        // StageLv has not risen yet, so leaving out the -1 points to the next stage: level 10
        // gives world 1, index 0.
        var (world, current) = Math.DivRem(model.StageLv - (IsComplete ? 0 : 1), stages.Length);
        _worldText.Text = Localizer.Text("merge_world", world + 1);
        _closeButton.SetActive(!IsComplete);
        _tapToPlayButton.Hide();
        // An island's look is settled in its constructor, so the old ones are thrown away rather
        // than updated.
        _list.Content.DestroyChildren();
        // In complete mode StageProgress still belongs to the finished stage, so the new island's
        // bar starts at 0.
        MergeWorldStage[] entries =
        [
            .. stages.Select(
                (stage, index) =>
                    new MergeWorldStage(
                        _list.Content.Child($"Stage{index + 1}"),
                        stage,
                        index,
                        current,
                        IsComplete ? 0 : model.StageProgress
                    )
            ),
        ];
        // Stops a fade left over from an earlier showing before starting a new one.
        Node.KillTweens().Faded(0).FadeIn(0.2f);
        Run(Arrive(entries, current));
    }

    private Routine Arrive(MergeWorldStage[] entries, int current)
    {
        // The column is laid out at the end of this frame.
        yield return Wait.Frame;
        // Depends on the islands' final positions, hence the wait of a frame before it.
        _list.Offset = _list.OffsetToCentre(entries[current].Node);
        if (IsComplete)
        {
            // The cursor waits on the finished island during the reveal. At index 0 there is no
            // earlier island in this world, and ElementAtOrDefault(-1) gives null.
            entries.ElementAtOrDefault(current - 1)?.Cursor.Show();
            yield return Wait.For(entries[current].Complete());
            entries.ElementAtOrDefault(current - 1)?.Cursor.Hide();
            // Shown only after the reveal has ended, so a tap cannot cut it short.
            _tapToPlayButton.Show();
        }
        entries[current].Cursor.Show();
    }

    private void Play()
    {
        Close();
        MergeGame.Instance.StageLvUpTranisition();
    }
}

/*
 * Shows the medal counter and the scrolling steps, drawn from the PreView values, which hold what
 * the player last saw. When enabled, it draws that old state, scrolls to it and, if the season has
 * moved on, runs CatchUp to animate to the current values. CatchUp then stores them as seen. A
 * purchase event redraws the track so that the pass boxes open.
 */
namespace Quillmere;

/// <summary>The reward track under its medal counter. When it is shown it catches up with what was earned meanwhile.</summary>
public sealed class SeasonPassListView : Component
{
    private const float RunSeconds = 1;

    private readonly ScrollView _scroll;
    private readonly Label _keyNumText;
    private readonly Label _keyCountText;
    private readonly Progressbar _keyBar;
    private readonly TextButton _activateButton;
    private readonly Node _passHeading;

    public SeasonPassListView(Node node)
        : base(node)
    {
        _keyBar = Ui.Bar(node, "Medals", Palette.Orange).Sized(660, 60).At(Anchor.Top, 0, -100);
        _keyCountText = Ui.Label(_keyBar.Node, "MedalCount", "", 40).Outlined(Color.White, 3).Fill(4);
        Ui.Icon(_keyBar.Node, Medal, 116).At(Anchor.Left, -16, 0).Swaying();
        var step = Ui.Pill(_keyBar.Node, "Step", Palette.Violet)
            .WithRim(Color.White, 6)
            .Sized(104)
            .At(Anchor.Right, 20, 0);
        _keyNumText = Ui.Label(step.Node, "StepNum", "", 52, Color.White).Fill(14);

        var headings = node.Child("Headings").DockTop(100, 176);
        Ui.Text(headings, "pass_free", 52).Sized(SeasonPassContents.Width, 70).At(-SeasonPassPanel.ColumnX, 0);
        _passHeading = Ui.Label(headings, "PassHeading", SeasonPassData.PassName, 52, Palette.Orange.Darker(0.15f))
            .Sized(SeasonPassContents.Width, 70)
            .At(SeasonPassPanel.ColumnX, 0)
            .Node;
        _activateButton = Ui.Button(
                headings,
                "Activate",
                "pass_activate",
                Palette.Violet,
                () => PopUpManager2.Instance.Open(QM.PopUpKey.SeasonPassPurchase, ChackActivate)
            )
            .Small(SeasonPassContents.Width, 100)
            .WithIcon("crown", 60)
            .At(SeasonPassPanel.ColumnX, 0)
            .Pulsing(1.04f);

        var well = Ui.Well(node, "Track").Fill(0, 292, 0, 0).Node;
        _scroll = new ScrollView(well.Child("Steps").Fill(), Axis.Vertical);
    }

    public static Sprite Medal => "military-medal";

    private static SeasonPassData Data => ModelSeasonPass.Instance.Data;
    private static int MedalsPerStep => GameConstant.SeasonPassRewardNeedCount;

    /// <summary>
    /// Built on first use and then kept, so each panel is created once and later updates only
    /// change its state.
    /// </summary>
    private SeasonPassPanel[] Panels => field ??= BuildPanels();

    public void ChackActivate()
    {
        // The button and the heading share one place, so exactly one of them shows.
        _activateButton.Show(!Data.IsPurchase);
        _passHeading.Show(Data.IsPurchase);
    }

    public void ViewUpdate()
    {
        ChackActivate();
        foreach (var (index, panel) in Panels.Index())
            panel.SetUnLock(Data.PreViewRewardCount >= index);
        ShowMedals(Data.PreViewKeyCount, Data.PreViewRewardCount);
    }

    protected override void OnEnable()
    {
        Listen<QM.GameEventData>(QM.GameEvents.OnEvent, OnEvent);
        // The old state must be drawn before CatchUp starts, since the animation lights only
        // panels that are still locked.
        ViewUpdate();
        ScrollTo(Data.PreViewRewardCount);
        if (Data.IsViewChange)
            Run(CatchUp());
    }

    private SeasonPassPanel[] BuildPanels()
    {
        _scroll.Content.Height = ModelSeasonPass.GetDataCount() * SeasonPassPanel.Height;
        // Made from the last up: each one's bar reaches back under the disc of the step before.
        return
        [
            .. Enumerable
                .Range(0, ModelSeasonPass.GetDataCount())
                .Reverse()
                .Select(index => new SeasonPassPanel(_scroll.Content, index))
                .Reverse(),
        ];
    }

    private void OnEvent(QM.GameEventData happening)
    {
        if (happening.Name != ModelSeasonPass.SEASON_PASS_PURCHASED)
            return;
        ViewUpdate();
        // The view must sit under a Dialog, whose node carries the confetti.
        Effects.Confetti(Node.GetInParents<Dialog>()!.Node);
    }

    private void ShowMedals(int medals, int step)
    {
        (_keyCountText.Text, _keyNumText.Text) = ($"{medals}/{MedalsPerStep}", $"{step}");
        _keyBar.FillAmount = (float)medals / MedalsPerStep;
    }

    /// <summary>
    /// Leaves the step before in view above: step 3 scrolls to 740, while steps 0 and 1 stay at the
    /// top. The clamp also stops at the end of the track.
    /// </summary>
    private void ScrollTo(float step) =>
        _scroll.Offset = Math.Clamp((step - 1) * SeasonPassPanel.Height, 0, _scroll.Range);

    private Routine CatchUp()
    {
        int firstStep = Data.PreViewRewardCount;
        // Counts all medals from the first shown step. With 10 per step, going from 7 medals on
        // step 2 to 3 on step 4 gives 3 + 2 * 10 = 23, and a passing 15 reads as 5/10 on step 3.
        int target = Data.KeyCount + (Data.RewardCount - firstStep) * MedalsPerStep;
        for (float t = 0; t < 1; t += Time.Delta / RunSeconds)
        {
            int medals = (int)float.Lerp(Data.PreViewKeyCount, target, t);
            ShowMedals(medals % MedalsPerStep, firstStep + medals / MedalsPerStep);
            yield return Wait.Frame;
        }
        // The loop ends before drawing t = 1, so the exact values are set here. On the last step
        // the medals can stay full, which the remainder above would show as 0.
        ShowMedals(Data.KeyCount, Data.RewardCount);

        if (Data.RewardCount != firstStep)
        {
            SoundManager.Play("unlock");
            for (float t = 0; t < 1; t += Time.Delta / RunSeconds)
            {
                LightUpTo(float.Lerp(firstStep, Data.RewardCount, t));
                yield return Wait.Frame;
            }
            LightUpTo(Data.RewardCount);
        }
        // Must come before ViewUpdate, which draws the PreView values and would otherwise put the
        // track back to its old state. It also makes IsViewChange false until more is earned.
        Data.UpdatePreViewKeyCount();
        ViewUpdate();
    }

    private void LightUpTo(float step)
    {
        // At step 2.4, panels 0 to 2 are lit and the bar of panel 3 is filled to 0.4. The IsUnlock
        // filter keeps a panel's burst from repeating on each frame.
        foreach (var panel in Panels.Take((int)step + 1).Where(panel => !panel.IsUnlock))
            panel.LightUp();
        // Past the last step there is no next panel, so the bar is skipped.
        Panels.ElementAtOrDefault((int)step + 1)?.SetBarAmount(step % 1);
        ScrollTo(step);
    }
}

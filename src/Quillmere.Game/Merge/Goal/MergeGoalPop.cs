/*
 * Tracks the stage's goals on a button with a met-of-four caption and in a bubble with a card per
 * goal. The constructor builds the nodes once, and CheckLv5 rereads the model and rewrites
 * caption, ticks, texts, badge and button colour together. A change reported by the stage manager
 * only sets a flag, which LateUpdate turns into one check. The next-stage button runs the same
 * check before it opens the reset dialog.
 */
namespace Quillmere;

/// <summary>The stage's goal: its button, and the panel that shows which of the four kinds have reached the top.</summary>
public sealed class MergeGoalPop : Component
{
    private const int Goals = 4;
    private const float CardPitch = 150;

    private readonly MergeGameStageManager _stageManager;
    private readonly MergeBubble _bubble;
    private readonly Label _progressText;
    private readonly Node _badge;
    private readonly Node _missionObj;
    private readonly Node _completeObj;
    private readonly TextButton _nextButton;
    private readonly (Image House, Node Check)[] _cards;
    private bool _isStale;

    public MergeGoalPop(Node column, MergeGameStageManager stageManager)
        : base(column.Child("Goal").Sized(MergeScreen.ButtonSize))
    {
        _stageManager = stageManager;
        var button = Ui.RoundButton(Node, "GoalButton", "triangular-flag", Open, size: MergeScreen.ButtonSize);
        _progressText = button.AddCaption();
        _badge = Ui.Badge(button.Face!).Hide().Node;
        _bubble = new MergeBubble(Node, 680, 440, MergeBubble.Glance);
        var panel = _bubble.Panel;
        _missionObj = Ui.Paragraph(panel, "merge_goal_mission", 2, 36).DockTop(100, 22, 30).Node;
        _completeObj = Ui.Paragraph(panel, "merge_goal_complete", 2, 40).DockTop(100, 22, 30).Node;
        // Centres the row: slots 0 to 3 less 1.5, times 150, give -225, -75, 75 and 225. The house
        // icons have no sprite until CheckLv5 runs.
        _cards =
        [
            .. Enumerable
                .Range(0, Goals)
                .Select(slot =>
                    Card(Ui.Card(panel, $"Goal{slot}").Sized(136).At((slot - (Goals - 1) / 2f) * CardPitch, 18).Node)
                ),
        ];
        _nextButton = Ui.Button(panel, "NextStage", "merge_next_stage", Palette.Green, Next)
            .Small(400, 104)
            .Pin(Anchor.Bottom, 0, 28);

        static (Image, Node) Card(Node card) => (Ui.Icon(card, null, 104), Tick(card).At(Anchor.BottomRight, -16, 16));
    }

    /// <summary>
    /// The result of the last CheckLv5, so it can trail the board until the next LateUpdate.
    /// </summary>
    public bool IsOK { get; private set; }

    /// <summary>A green tick, for something achieved.</summary>
    public static Node Tick(Node parent)
    {
        var disc = Ui.Pill(parent, "Check", Palette.Green).WithRim(Color.White, 5).Sized(58).Node;
        Ui.Icon(disc, "ui-check", 34);
        return disc;
    }

    public void Open() => _bubble.Open();

    public void Close() => _bubble.Close();

    public void CheckLv5()
    {
        var model = ModelMergeGame.Instance;
        bool[] met = model.GoalsMet();
        (IsOK, _isStale) = (!met.Contains(false), false);
        // Zip pairs by position, so PopKinds and GoalsMet must list the kinds in the same order.
        foreach (var ((house, check), kind, isMet) in _cards.Zip(model.GetLvSetting().PopKinds, met))
        {
            house.Sprite = ModelMergeObjectDatas.Instance.GetSprite(kind, MergeGameStageObjectData.MaxLv);
            check.SetActive(isMet);
        }
        _progressText.Text = $"{met.Count(isMet => isMet)}/{Goals}";
        // Only the colour changes; the button can still be pressed, which is why Next makes its
        // own check.
        _nextButton.Color = IsOK ? Palette.Green : Palette.Disabled;
        _missionObj.SetActive(!IsOK);
        _completeObj.SetActive(IsOK);
        _badge.SetActive(IsOK);
    }

    /// <summary>
    /// Many changes within one frame cost a single check this way.
    /// </summary>
    protected override void OnEnable() => Listen(_stageManager.OnChanged, () => _isStale = true);

    protected override void LateUpdate()
    {
        if (_isStale)
            CheckLv5();
    }

    private void Next()
    {
        // A change in this frame may not have been counted yet, so the goals are read again before
        // IsOK decides.
        CheckLv5();
        if (!IsOK)
            return;
        Close();
        Merge.PopUpManager.Instance.Open(PopUpKeyMargeGame.RESET);
    }
}

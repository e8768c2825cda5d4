namespace Quillmere;

/// <summary>Walks a new player through boxes and merges, and lets only the action of the current step work.</summary>
public sealed class MergeGameTutorial : SingletonComponent<MergeGameTutorial>
{
    public const int FillRowStep = 0;
    public const int FirstPopsStep = 1;
    public const int FillBoardStep = 2;
    public const int MergeStep = 3;
    public const int ClosingStep = 4;
    private const float TipHeight = 420;

    private readonly MergeScreen _screen;

    /// <summary>By step. The two steps that open boxes share one.</summary>
    private readonly Node[] _tutorialObjs;
    private readonly Node _hand;

    /// <summary>Takes the rest of a double click on the closing words, which would otherwise land on the board.</summary>
    private readonly ClosingCover _closing;
    private int _popCount = 3;

    public MergeGameTutorial(Node node, MergeScreen screen)
        : base(node)
    {
        _screen = screen;
        _closing = ClosingCover.Beside(node, Layer.Guide);
        var closing = Ui.Box(node, "TutorialEnd", Palette.Dim).Fill().Hide().Node;
        Ui.Hotspot(closing, End);
        Tip.Create(closing, "merge_tutorial_goal").Sized(860, 280).At(0, 120).Show();
        Ui.Text(closing, "tap_to_continue", 46).Bold().At(0, -60).Pulsing();
        var open = Say("merge_tutorial_open");
        _tutorialObjs = [Say("merge_tutorial_boxes"), open, open, Say("merge_tutorial_merge"), closing];
        _hand = node.Child("Hand").Hide();
        Ui.Pill(_hand, "Ring", Color.Clear).WithRim(Palette.Orange, 9).Sized(150).Pulsing(1.15f, 0.45f);
        Ui.Icon(_hand, "backhand-index-pointing-up", 120).Rotated(35).At(70, -56).Bobbing(20, 0.45f);

        Node Say(string key) => Tip.Create(node, key).Sized(780, 230).At(0, TipHeight);
    }

    public int Step { get; private set; } = -1;

    private static ModelMergeGame Model => ModelMergeGame.Instance;

    /// <summary>Whether an action that belongs to these steps must be refused.</summary>
    public static bool TutoriaCheck(params ReadOnlySpan<int> steps) =>
        !Model.TutorialEnd && Existing is { } tutorial && !steps.Contains(tutorial.Step);

    protected override void OnEnable() => Listen(Merge.GameEvents.OnEvent, OnEvent);

    protected override void Start()
    {
        if (Model.TutorialEnd)
        {
            Node.Hide().Destroy();
            return;
        }
        _screen.BackCanvas.Order = Layer.Guide + 1;
        GoTo(Model.Board.IsFull ? MergeStep : FillRowStep);
    }

    protected override void Update()
    {
        var target = Step switch
        {
            FillRowStep => _screen.StageManager.PopButton.Node,
            FirstPopsStep or FillBoardStep => Array.Find(_screen.BoxManager.BoxSpaces, space => !space.IsEmpty)?.Node,
            MergeStep or ClosingStep => MergeTarget()?.Node,
            _ => null,
        };
        _hand.SetActive(target is not null);
        if (target is not null)
            _hand.WorldPosition = target.WorldCenter;
        // A board that was left half way may run out of boxes or of things to merge. Neither may be a dead end.
        else if (Step is FirstPopsStep or FillBoardStep)
            GoTo(FillRowStep);
        else if (Step == MergeStep && !_screen.StageManager.Cells.Any(cell => cell.IsAnimation || cell.IsDraging))
            GoTo(ClosingStep);
    }

    /// <summary>
    /// The partner of a first-level stack, found row by row from the top and in each row from the right, the last
    /// one found winning: so it lies in the bottom-most row that has one and, within that row, furthest left.
    /// </summary>
    private MergeGameStageGrid? MergeTarget()
    {
        var stage = _screen.StageManager;
        MergeGameStageGrid? target = null;
        for (int row = 0; row < ModelMergeGame.StageHeight; row++)
        for (int column = ModelMergeGame.StageWidth - 1; column >= 0; column--)
            if (stage.GetMergeGrid(stage[new(column, row)]) is { Data.Lv: 1 } partner)
                target = partner;
        return target;
    }

    private void OnEvent(Merge.GameEvent news)
    {
        int next = (Step, news.Name) switch
        {
            (FillRowStep, MergeGameEventKind.BOX_FULL) => FirstPopsStep,
            (FirstPopsStep, MergeGameEventKind.POP) when --_popCount <= 0 => FillBoardStep,
            (FirstPopsStep or FillBoardStep, MergeGameEventKind.SPACE_FULL) => MergeStep,
            (MergeStep, MergeGameEventKind.OBJECT_LVUP) => ClosingStep,
            _ => Step,
        };
        if (next != Step)
            GoTo(next);
    }

    private void GoTo(int step)
    {
        Step = step;
        _screen.StageManager.Scroll.Enabled = step == ClosingStep;
        foreach (var shown in _tutorialObjs)
            shown.SetActive(shown == _tutorialObjs[step]);
    }

    private void End()
    {
        _screen.BackCanvas.Order = Layer.Hud + 1;
        Node.Hide().Destroy();
        _closing.Raise();
        Model.EndTutorial();
    }
}

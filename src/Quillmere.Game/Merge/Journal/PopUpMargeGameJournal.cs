/*
 * Joins two horizontal lists, large pages above and a strip of buttons below, through a
 * ScrollSynchronizer. Pages, buttons and scroll segments are all made from one array of kinds, so
 * an index means the same kind in each. A button, or another dialog, calls SetScroll to choose a
 * kind. Each time the journal is enabled it refreshes every page and button and then scrolls to
 * the kind last asked for.
 */
namespace Quillmere;

/// <summary>Every kind of object, a page each, with the levels made so far.</summary>
public sealed class PopUpMargeGameJournal : PopUpBase
{
    private const float ButtonPitch = 220;
    private const float PageHeight = 720;

    private readonly string[] _kinds = ModelMergeObjectDatas.Instance.MergeObjectKinds;
    private readonly JournalObject[] _journalList;
    private readonly JournalButton[] _journalButtonList;
    private readonly ScrollSynchronizer _scrollSynchronizer;
    private string _focusKind = "";

    public PopUpMargeGameJournal(Node parent)
        : base(parent)
    {
        var body = Frame("merge_journal", 1120).Body;
        var pages = Ui.List(body, "Pages", Axis.Horizontal, 0).DockTop(PageHeight);
        _journalList =
        [
            .. _kinds.Select(kind => new JournalObject(
                pages.Content.Child($"Page{kind}").Sized(body.Width, PageHeight),
                kind
            )),
        ];
        var well = Ui.Well(body, "Selector").DockBottom(216).Node;
        // Added before the strip, so it lies behind the buttons; it stays in the middle while they
        // scroll across it.
        Ui.Box(well, "Chosen", Palette.Gold, Ui.CardRadius + 10)
            .Sized(JournalButton.Side + 24, JournalButton.Side + 30)
            .At(0, -3);
        // A gap of 60 plus a side of 160 makes the buttons repeat every 220, the pitch that
        // SetScroll counts in.
        var buttons = Ui.List(well, "Kinds", Axis.Horizontal, ButtonPitch - JournalButton.Side).Fill();
        _journalButtonList =
        [
            .. _kinds.Select(kind => new JournalButton(buttons.Content, kind, () => SetScroll(kind))),
        ];
        new DynamicPadding(buttons.Content.Get<LineLayout>()!, JournalButton.Side).ChangePadding(body.Width);
        _scrollSynchronizer = new ScrollSynchronizer(
            Node,
            new SnapToSegment(pages, _kinds.Length),
            new SnapToSegment(buttons, _kinds.Length)
        );
    }

    public override string Key => PopUpKeyMargeGame.JOURNAL;

    public void SetScroll(string kind)
    {
        // Kept so that a call made before the dialog opens still counts: OnEnable repeats it after
        // layout.
        _focusKind = kind;
        // The content moves left as the index grows: the third kind, index 2, gives -440. A kind
        // that is not in the array gives -1, which is raised to 0 and so to the first page.
        _scrollSynchronizer.SetPosition2(Math.Max(0, Array.IndexOf(_kinds, kind)) * -ButtonPitch);
    }

    protected override void OnEnable()
    {
        // Done at each opening, since objects may have been collected in the meantime.
        Array.ForEach(_journalList, page => page.Refresh());
        Array.ForEach(_journalButtonList, button => button.Refresh());
        // The lists have no length until they have been laid out.
        After(0, () => SetScroll(_focusKind));
    }
}

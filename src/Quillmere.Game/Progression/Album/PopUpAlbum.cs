/*
 * Shows the album as one tab and one grid of cells per item category. Each time it is enabled it
 * loads the finds, initialises the pages with them and starts CatchUp, which calls back into
 * SetChange to turn pages and SetHuntCount to move the bar. SetChange also serves the tabs' clicks
 * and keeps tab, grid, colour and page count in step. _kindIndex is the page on show, or -1 from
 * opening until the first SetChange.
 */
namespace Quillmere;

/// <summary>Every item type, by category. On opening it stamps the new finds and pays the milestones they reach.</summary>
public sealed partial class PopUpAlbum : PopUp
{
    private const float PageHeight = 884;
    private const string Highlight = "<color=#EC5A55>";

    /// <summary>
    /// The position in this array is the page index that SetChange takes, and it sets the order of
    /// the tabs.
    /// </summary>
    private static readonly (ItemKind Kind, string NameKey, string Picture, Color Color)[] Categories =
    [
        (ItemKind.Animal, "animal", "paw-prints", Color.Hex(0xBFE8B0)),
        (ItemKind.Food, "food", "red-apple", Color.Hex(0xFFD6A8)),
        (ItemKind.Family, "family", "teddy-bear", Color.Hex(0xFFCDE0)),
        (ItemKind.Object, "object", "balloon", Color.Hex(0xBCE0FA)),
        (ItemKind.Tool, "tool", "hammer-and-wrench", Color.Hex(0xFBE9A0)),
        (ItemKind.Other, "other", "crystal-ball", Color.Hex(0xD9CCF7)),
    ];

    private readonly PopUpAlbumReward _popUpAlbumReward;
    private readonly AlbumProgressBar _albumProgressBar;
    private readonly Node _tabs;
    private readonly Box _backGround;
    private readonly ScrollView _scroll;
    private readonly Label _numText;
    private readonly Label _rewardNumText;
    private readonly Node _touchBlocker;
    private int _kindIndex;

    public PopUpAlbum(Node parent, PopUpAlbumReward popUpAlbumReward)
        : base(parent, PopUpType.Album)
    {
        _popUpAlbumReward = popUpAlbumReward;
        var body = Frame("album_title", 1500, 1000).Body;
        _tabs = body.Child("Tabs").DockTop(AlbumTab.Height, -14);
        _backGround = Ui.Box(body, "Page", Color.White, Ui.CardRadius)
            .DockTop(PageHeight, AlbumTab.Height - 14)
            .Blocking();
        _numText = Ui.Label(_backGround.Node, "PageCount", "", 38).DockTop(52, 10);
        _scroll = new ScrollView(_backGround.Node.Child("Cells").Fill(0, 70, 0, 12), Axis.Vertical);
        _albumProgressBar = new AlbumProgressBar(body.Child("Milestones"), AlbumSettings.Instance.AllMilestones()).Pin(
            Anchor.Bottom,
            0,
            100
        );
        _rewardNumText = Ui.Label(body, "NextReward", "", 40).Wrapped().DockBottom(104, -8);
        _touchBlocker = Node.Child("TouchBlocker").Fill().Blocking();
    }

    // Some hundred cells are only made once the album is opened.
    private AlbumData[] Pages =>
        field ??= [
            .. Categories.Select(
                (category, index) =>
                    new AlbumData(
                        _scroll,
                        category.Kind,
                        new AlbumTab(
                            _tabs,
                            category.Kind,
                            category.NameKey,
                            category.Picture,
                            category.Color,
                            () => SetChange(index)
                        ),
                        category.Color
                    )
            ),
        ];

    public void SetChange(int index)
    {
        // Choosing the page already on show must not throw its scroll offset back to the top.
        if (index == _kindIndex)
            return;
        var shown = Pages[_kindIndex = index];
        (_backGround.Color, _scroll.Content.Height, _scroll.Offset) = (shown.Color, shown.Height, 0);
        _numText.Text = $"{shown.HuntCount}/{shown.Cells.Length}";

        // Tabs are set side by side, each starting where the one before it ends. The size is read
        // after SetActive, so a change of width in the active tab moves those that follow.
        float left = 0;
        foreach (var page in Pages)
        {
            page.Grid.Show(page == shown);
            page.Tab.SetActive(page == shown);
            left += page.Tab.Pin(Anchor.Left, left).GetSize();
        }
    }

    public void SetHuntCount(float count)
    {
        var bar = _albumProgressBar;
        // RunBar passes fractions while the bar moves; the cast drops them, so 12.7 reads as 12.
        bar.NumText.Text = $"{(int)count}";
        // The bar has to take the count before IsEnd, NextCount and ProgressCount are read for the
        // message below. With 10 to reach and 4 done, the message gets 6.
        bar.Init(count);
        _rewardNumText.Text = bar.IsEnd
            ? Localizer.Text("album_complete_message")
            : Localizer.Text("album_next_message", bar.NextCount - bar.ProgressCount, Highlight);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var huntData = AlbumManager.LoadData();
        EventSender.PostAlbumOpened(huntData.Count);
        Injector.UnlockedLevelData.RemoveUnread(Injector.UnlockedLevelData.GetUnlockIndex(UnlockedLevelData.Album));

        // The cells get their state before CatchUp starts, as the stamping works on these same
        // cells.
        Array.ForEach(Pages, page => page.Init(huntData));
        // Matches no page, so the first SetChange redraws even when it picks the page shown last
        // time. CatchUp also reads it to learn whether a page was stamped.
        _kindIndex = -1;
        Run(CatchUp(huntData));
    }
}

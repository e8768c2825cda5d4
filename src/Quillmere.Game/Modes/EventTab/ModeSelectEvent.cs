namespace Quillmere;

/// <summary>The event tab: closed until the second theme is completed, then the normal event or the running season.</summary>
public sealed class ModeSelectEvent : Component
{
    public const string EventTimeKey = HuntAnimation.EventTimeKey;

    /// <summary>When the events first opened, in UTC; their days turn from it.</summary>
    public static readonly SavedWait EventTime = new(EventTimeKey);
    private const int OpeningTheme = 2;

    private readonly EventNormal _eventNormal;
    private readonly EventSeason _eventSeason;
    private readonly Node _eventNonObj;
    private readonly Image _eventFooterBeltImage;
    private readonly Image[] _eventFooterImages;
    private readonly Sprite? _baseFooterSprite;
    private bool _isOpen;
    private int _initDay;

    // It sits outside its page, since the footer changes with the seasons whichever tab is open.
    public ModeSelectEvent(MenuScreen menu)
        : base(menu.Logic)
    {
        var page = menu.Page(MenuTab.Event);
        _eventNormal = new EventNormal(page.Child("EventNormal").Fill());
        _eventSeason = new EventSeason(page.Child("EventSeason").Fill(), menu.Dialogs);
        _eventNonObj = EventPanel.Notice(
            page,
            "EventClosed",
            "locked",
            "event_closed_title",
            Localizer.Text("event_closed", ThemeSettings.GetThemeName(OpeningTheme))
        );
        _eventFooterImages = menu.Footer.Icons(MenuTab.Event);
        _baseFooterSprite = _eventFooterImages[0].Sprite;
        _eventFooterBeltImage = new Image(menu.Footer.Tab(MenuTab.Event).Child("Belt")) { Fit = ImageFit.Stretch }
            .Sized(216, 52)
            .At(0, -48)
            .Hide();
        Ui.Text(_eventFooterBeltImage.Node, "event_season", 30, Color.White).Fill(36, 6, 36, 6);
        Init();
    }

    /// <summary>True while the event is still closed to the player.</summary>
    public static bool EnableEvent() =>
        !CloudData.Instance.KeyExists(EventTimeKey) && Injector.LevelOrderSettingsList.GetLevel(OpeningTheme) <= 0;

    public void SetEnableEvent(bool isOpen)
    {
        _isOpen = isOpen;
        var season = isOpen && _eventSeason.CheckEnable() ? _eventSeason.SeasonEventData : null;
        _eventNonObj.Show(!isOpen);
        _eventSeason.Show(season is not null);
        _eventNormal.Show(isOpen && season is null);
        _eventFooterBeltImage.Show(season is not null).Sprite = season?.BeltSprite;
        foreach (var image in _eventFooterImages)
            image.Sprite = season?.IconSprite ?? _baseFooterSprite;
    }

    protected override void Update()
    {
        // A season opens and closes at the player's midnight.
        if (!_isOpen || _initDay == DebugSettings.Now.Day)
            return;
        _initDay = DebugSettings.Now.Day;
        SetEnableEvent(true);
    }

    private void Init()
    {
        // A later opening, from a save edited by hand, would hold the event for years; it opens afresh instead.
        var time = EventTime.LoadChecked(DateTime.MinValue);
        if (time == DateTime.MinValue && Injector.LevelOrderSettingsList.GetLevel(OpeningTheme) > 0)
        {
            EventTime.End = time = DebugSettings.UtcNow;
            EventTime.SaveBoth();
        }
        _initDay = DebugSettings.Now.Day;
        SetEnableEvent(time != DateTime.MinValue);
    }
}

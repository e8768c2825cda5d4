namespace Quillmere;

/// <summary>
/// A themed event that runs every year from the player's midnight of its first day until the player's midnight of its
/// end day. The days are the player's calendar; a moment is measured against them as the instant, in UTC, at which
/// that midnight falls in the player's zone (<see cref="StartMoment"/>, <see cref="EndMoment"/>). So whatever looks at
/// the season (the tab, its countdown, the ticket on a map, the store, the reminders) sees it open and close at one
/// moment, and a countdown to its end lasts its real hours across a change of daylight saving.
/// </summary>
public sealed record SeasonEventData
{
    /// <summary>Names the season's items in <c>content/items.json</c>.</summary>
    public required string Name { get; init; }
    public required string NameLocale { get; init; }
    public required int ID { get; init; }
    public required Sprite TicketSprite { get; init; }
    public required Sprite BackGroundSprite { get; init; }
    public required Sprite IconSprite { get; init; }
    public required Sprite StoreSprite { get; init; }
    public required Sprite BeltSprite { get; init; }
    public required Color GradientColor1 { get; init; }
    public required Color GradientColor2 { get; init; }
    public required Color GoldColor { get; init; }
    public required Color SilverColor { get; init; }
    public required Color BronzeColor { get; init; }
    public required int StartMonth { get; init; }
    public required int StartDay { get; init; }
    public required int EndMonth { get; init; }
    public required int EndDay { get; init; }
    public required ThemeArea[] ThemeAreaList { get; init; }

    /// <summary>The targets of each stage.</summary>
    public int[] HuntNum { get; init; } = [3, 4, 5, 6, 10, 10];

    public string EventName => Localizer.Text(NameLocale);
    public int StageCount => HuntNum.Length;
    public ItemTypeListSettings ItemTypeListSettings => field ??= new(ItemCatalog.Instance.Seasons[Name]);
    public IEnumerable<int> ItemIDList => ItemTypeListSettings.ItemTypes.Select(type => type.TypeID);

    /// <summary>Midnight of the first day on the player's calendar, of the window that today falls in or near.</summary>
    public DateTime StartTime => DateOf(CrossesNewYear && Today.Month <= EndMonth ? -1 : 0, StartMonth, StartDay);

    /// <summary>Midnight of the end day on the player's calendar, of that same window.</summary>
    public DateTime EndTime => DateOf(CrossesNewYear && Today.Month >= StartMonth ? 1 : 0, EndMonth, EndDay);

    /// <summary>The moment that the season opens, in UTC.</summary>
    public DateTime StartMoment => SavedTime.ToUtc(StartTime);

    /// <summary>The moment that the season closes, in UTC.</summary>
    public DateTime EndMoment => SavedTime.ToUtc(EndTime);

    /// <summary>From the first instant of its first day up to and with the first instant of its end day.</summary>
    public bool IsRunning => StartMoment <= DebugSettings.UtcNow && DebugSettings.UtcNow <= EndMoment;

    private static DateTime Today => DebugSettings.Now;

    private bool CrossesNewYear => EndMonth < StartMonth;

    /// <summary>A date of the player's calendar. 29 February is the 28th in the years that have none.</summary>
    private static DateTime DateOf(int yearsFromNow, int month, int day)
    {
        int year = Today.Year + yearsFromNow;
        return new(year, month, Math.Min(day, DateTime.DaysInMonth(year, month)), 0, 0, 0, DateTimeKind.Unspecified);
    }

    /// <summary>An area of a classic theme that stages are played in. Both count from 1.</summary>
    public sealed record ThemeArea(int Theme, int Area);
}

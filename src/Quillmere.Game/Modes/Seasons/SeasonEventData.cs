namespace Quillmere;

/// <summary>
/// A themed event that runs every year from midnight of its first day until midnight of its end day. Event days turn
/// at midnight UTC, so that every player's season ends at one moment and its countdown lasts its real hours.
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

    /// <summary>In UTC.</summary>
    public DateTime StartTime => DateOf(CrossesNewYear && Now.Month <= EndMonth ? -1 : 0, StartMonth, StartDay);

    /// <summary>In UTC.</summary>
    public DateTime EndTime => DateOf(CrossesNewYear && Now.Month >= StartMonth ? 1 : 0, EndMonth, EndDay);
    public bool IsRunning => StartTime <= Now && Now <= EndTime;

    private static DateTime Now => DebugSettings.UtcNow;

    private bool CrossesNewYear => EndMonth < StartMonth;

    /// <summary>29 February is the 28th in the years that have none.</summary>
    private static DateTime DateOf(int yearsFromNow, int month, int day)
    {
        int year = Now.Year + yearsFromNow;
        return new(year, month, Math.Min(day, DateTime.DaysInMonth(year, month)), 0, 0, 0, DateTimeKind.Utc);
    }

    /// <summary>An area of a classic theme that stages are played in. Both count from 1.</summary>
    public sealed record ThemeArea(int Theme, int Area);
}

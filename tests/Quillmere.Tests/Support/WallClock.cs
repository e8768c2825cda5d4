namespace Quillmere.Tests;

/// <summary>
/// Where the player's wall clock jumps: the two changes of daylight saving and New Year's midnight in two zones, and a
/// clock that the player sets back. Each case starts shortly before its jump, and <see cref="Play"/> lets real time
/// pass across it.
/// </summary>
public static class WallClock
{
    public const string Berlin = "Europe/Berlin";
    public const string NewYork = "America/New_York";

    public const string SpringForward = "spring forward";
    public const string FallBack = "fall back";
    public const string NewYear = "New Year";
    public const string DayBack = "a day back";
    public const string YearBack = "a year back";

    /// <summary>How long before its jump a case starts.</summary>
    public static readonly TimeSpan Lead = TimeSpan.FromMinutes(30);

    private static readonly Dictionary<(string Zone, string Jump), DateTimeOffset> Jumps = new()
    {
        [(Berlin, SpringForward)] = new(2030, 3, 31, 1, 0, 0, TimeSpan.Zero),
        [(Berlin, FallBack)] = new(2030, 10, 27, 1, 0, 0, TimeSpan.Zero),
        [(Berlin, NewYear)] = new(2030, 12, 31, 23, 0, 0, TimeSpan.Zero),
        [(NewYork, SpringForward)] = new(2030, 3, 10, 7, 0, 0, TimeSpan.Zero),
        [(NewYork, FallBack)] = new(2030, 11, 3, 6, 0, 0, TimeSpan.Zero),
        [(NewYork, NewYear)] = new(2031, 1, 1, 5, 0, 0, TimeSpan.Zero),
    };

    /// <summary>The wall clock jumps by itself, with real time running on.</summary>
    public static TheoryData<string, string> Changes => Cases(SpringForward, FallBack, NewYear);

    /// <summary>The player sets the clock back.</summary>
    public static TheoryData<string, string> SetBacks => Cases(DayBack, YearBack);

    public static TheoryData<string, string> All => Cases(SpringForward, FallBack, NewYear, DayBack, YearBack);

    public static TimeZoneInfo Zone(string id) => TimeZoneInfo.FindSystemTimeZoneById(id);

    /// <summary>The game starts <see cref="Lead"/> before the jump. A set-back starts on an ordinary day.</summary>
    public static Setup Before(this Setup setup, string zone, string jump) =>
        setup with
        {
            TimeZone = Zone(zone),
            Now = Jumps.TryGetValue((zone, jump), out var at) ? at - Lead : setup.Now,
        };

    /// <summary>
    /// Lets that much real time pass; a set-back then takes the clock back by its day or year. A game that runs sees
    /// the time before the player changes it.
    /// </summary>
    public static void Play(Harness game, string jump, TimeSpan real, bool isRunning = true)
    {
        game.Clock.Advance(real);
        if (isRunning)
            game.Wait(1);
        game.Clock.Advance(-Back(jump));
    }

    /// <summary>
    /// As <see cref="Play"/> with the game closed, over which the computer also starts again: its count then says
    /// nothing of the time between, and what passed behind a clock set back cannot be told.
    /// </summary>
    public static void PlayOverARestart(Harness game, string jump, TimeSpan real)
    {
        game.Clock.RestartComputer(real);
        game.Clock.Move(-Back(jump));
    }

    /// <summary>How far the player sets the clock back.</summary>
    public static TimeSpan Back(string jump) =>
        jump switch
        {
            DayBack => TimeSpan.FromDays(1),
            YearBack => TimeSpan.FromDays(365),
            _ => TimeSpan.Zero,
        };

    private static TheoryData<string, string> Cases(params string[] jumps)
    {
        var cases = new TheoryData<string, string>();
        foreach (string zone in new[] { Berlin, NewYork })
        foreach (string jump in jumps)
            cases.Add(zone, jump);
        return cases;
    }
}

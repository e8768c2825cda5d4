/*
 * Locks the tile when built, then compares its date with the UTC clock in each Update and lifts
 * the lock once that date has passed.
 */
namespace Quillmere;

/// <summary>The countdown on tomorrow's tile, which keeps it locked until its day begins.</summary>
public sealed class DailyTileNextDay : Component
{
    private readonly ThemeTileListItemDaily _tile;
    private readonly Label _nextTimeText;
    /// <summary>
    /// No remaining time gives -1 here, so the first Update writes the text; later ones write only
    /// when the whole second changes.
    /// </summary>
    private long _shownSecond = -1;

    public DailyTileNextDay(Node lockCover, ThemeTileListItemDaily tile)
        : base(lockCover)
    {
        _tile = tile;
        _nextTimeText = Ui.Label(lockCover, "NextTime", "", 54).Bold().DockBottom(80, 90, 20);
        tile.SetWaiting(true);
    }

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        var span = _tile.Date - DebugSettings.UtcNow;
        if (span < TimeSpan.Zero)
            _tile.SetWaiting(false);
        else if ((long)span.TotalSeconds != _shownSecond)
            (_shownSecond, _nextTimeText.Text) = ((long)span.TotalSeconds, Countdown.Text(span));
    }
}

using System.Globalization;

namespace Quillmere;

/// <summary>
/// Tells the player when the save file had to be replaced, for as long as it cannot be written or its copy has long
/// failed, when the window closes on play that could not be saved, and when the settings file could not be read.
/// </summary>
public sealed class SaveNotices : Component
{
    /// <summary>A copy that fails for this long leaves more play to lose than a damaged save is said to cost.</summary>
    public const double SecondsOfFailedCopies = 5 * 60;

    private readonly Node _warning;
    private readonly PopUpUnsavedAtClose _unsaved;
    private double? _copyFailingSince;

    public SaveNotices(Node parent)
        : base(new Canvas(parent.Child("SaveNotices").Fill(), Layer.System).Node)
    {
        // The window waits for these while the game is paused for its close.
        Node.IgnoresPause = true;
        _warning = Ui.Warning(Node, "SaveWarning", "floppy-disk", "save_failed").Hide();
        _unsaved = new PopUpUnsavedAtClose(Node);
        if (Device.Current.Settings is { Fault: { } fault } settings)
            new PopUpSettingsFault(Node, fault, settings.IsFaultInRanges).Show();
        TellRecovery(Device.Current.Saves);
    }

    protected override void OnEnable() => Listen(GameApp.OnCloseUnsaved, TellUnsaved);

    protected override void Update()
    {
        var saves = Device.Current.Saves;
        double now = Time.UnscaledElapsed;
        _copyFailingSince = saves.CopyFailure is null ? null : _copyFailingSince ?? now;
        _warning.SetActive(saves.WriteFailure is not null || now - _copyFailingSince >= SecondsOfFailedCopies);
    }

    private void TellRecovery(SaveDatabase saves)
    {
        if (saves.Recovery == SaveRecovery.NotNeeded)
            return;
        string title = saves.WasMissing ? "save_missing_title" : "save_damaged_title";
        if (saves.RestoredCopyMadeAt is not { } madeAt)
        {
            new PopUpSimple(Node, title, "floppy-disk", saves.WasMissing ? "save_missing_lost" : "save_lost").Show();
            return;
        }
        var local = TimeZoneInfo.ConvertTimeFromUtc(madeAt, Stage.Current.Clock.LocalTimeZone);
        // One form for every language, which no reader can take for another date.
        string when = local.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        new PopUpSimple(Node, title, "floppy-disk", saves.WasMissing ? "save_missing" : "save_restored", when).Show();
    }

    private void TellUnsaved(UnsavedPlay unsaved, Action closes)
    {
        _unsaved.OnClosed.Add(closes);
        _unsaved.Tell(unsaved);
    }
}

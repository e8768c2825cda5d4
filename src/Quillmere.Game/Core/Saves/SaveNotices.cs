namespace Quillmere;

/// <summary>
/// Tells the player when the save file had to be replaced, for as long as it cannot be written, when the window
/// closes on play that could not be saved, and when the settings file could not be read.
/// </summary>
public sealed class SaveNotices : Component
{
    private readonly Node _warning;
    private readonly PopUpUnsavedAtClose _unsaved;

    public SaveNotices(Node parent)
        : base(new Canvas(parent.Child("SaveNotices").Fill(), Layer.System).Node)
    {
        // The window waits for these while the game is paused for its close.
        Node.IgnoresPause = true;
        _warning = Ui.Warning(Node, "SaveWarning", "floppy-disk", "save_failed").Hide();
        _unsaved = new PopUpUnsavedAtClose(Node);
        if (Device.Current.Settings.Fault is { } fault)
            new PopUpSettingsFault(Node, fault).Show();
        var recovery = Device.Current.Saves.Recovery;
        if (recovery == SaveRecovery.NotNeeded)
            return;
        string message = recovery == SaveRecovery.RestoredLastGoodCopy ? "save_restored" : "save_lost";
        new PopUpSimple(Node, "save_damaged_title", "floppy-disk", message).Show();
    }

    protected override void OnEnable() => Listen(GameApp.OnCloseUnsaved, TellUnsaved);

    protected override void Update() => _warning.SetActive(Device.Current.Saves.WriteFailure is not null);

    private void TellUnsaved(UnsavedPlay unsaved, Action closes)
    {
        _unsaved.OnClosed.Add(closes);
        _unsaved.Tell(unsaved);
    }
}

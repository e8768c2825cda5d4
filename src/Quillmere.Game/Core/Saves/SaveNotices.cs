namespace Quillmere;

/// <summary>
/// Tells the player when the save file had to be replaced, for as long as it cannot be written, and when the settings
/// file could not be read.
/// </summary>
public sealed class SaveNotices : Component
{
    private readonly Node _warning;

    public SaveNotices(Node parent)
        : base(new Canvas(parent.Child("SaveNotices").Fill(), Layer.System).Node)
    {
        _warning = Ui.Warning(Node, "SaveWarning", "floppy-disk", "save_failed").Hide();
        if (Device.Current.Settings.Fault is { } fault)
            new PopUpSettingsFault(Node, fault).Show();
        var recovery = Device.Current.Saves.Recovery;
        if (recovery == SaveRecovery.NotNeeded)
            return;
        string message = recovery == SaveRecovery.RestoredLastGoodCopy ? "save_restored" : "save_lost";
        new PopUpSimple(Node, "save_damaged_title", "floppy-disk", message).Show();
    }

    protected override void Update() => _warning.SetActive(Device.Current.Saves.WriteFailure is not null);
}

namespace Quillmere;

public sealed class PopUpSettings : PopUp
{
    private readonly Node _rows;
    private readonly Node _soundRow;

    public PopUpSettings(Node parent)
        : base(parent, PopUpType.Settings)
    {
        var frame = Frame("settings", 760);
        _rows = Ui.Column(frame.Body, "Rows", 28).Fill(0, 0, 0, 60);
        _soundRow = AddSwitch("Sound", "sound", "speaker-high-volume", Injector.SoundSettings);
        AddSwitch("Vibration", "vibration", "vibration-mode", Injector.VibrationSettings);
        _ = new VersionView(Ui.Label(frame.Body, "Version", "", 32, Palette.SoftInk).Pin(Anchor.Bottom));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _soundRow.SetActive(RemoteValues.Bool("enable_tap_se").AppliedValue);
    }

    private Node AddSwitch(string name, string textKey, Sprite icon, BoolSettings setting)
    {
        var row = Ui.Card(_rows, $"{name}Row").Sized(790, 140).Node;
        Ui.Icon(row, icon, 88).At(Anchor.Left, 80, 0);
        Ui.Text(row, textKey, 54).Aligned(TextAlign.Left).Fill(156, 20, 210, 20);
        var toggle = new ToggleMobileUI(row.Child($"{name}Switch")).Pin(Anchor.Right, -28);
        setting.Load();
        toggle.SetValue(setting.IsOn);
        toggle.OnValueChanged.Add(isOn =>
        {
            setting.IsOn = isOn;
            setting.Save();
        });
        return row;
    }
}

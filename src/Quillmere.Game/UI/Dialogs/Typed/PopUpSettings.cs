/*
 * Builds the settings dialog: a column of rows for sound, vibration, an optional sign-in and
 * rating, with a version label below. AddRow makes the common card, and AddSwitch adds a toggle
 * that writes each change to its setting. The rows are built once, while the sound row's
 * visibility is decided again at each opening.
 */
namespace Quillmere;

public sealed class PopUpSettings : PopUp
{
    private readonly Node _rows;
    private readonly Node _soundRow;

    /// <param name="offersSignIn">Signing in leaves the scene, so a hunt does not offer it.</param>
    public PopUpSettings(Node parent, bool offersSignIn = false)
        : base(parent, PopUpType.Settings)
    {
        // The extra 170 units make room for the sign-in row, which is 140 high plus the 28 gap.
        var frame = Frame("settings", offersSignIn ? 940 : 770);
        _rows = Ui.Column(frame.Body, "Rows", 28).Fill(0, 0, 0, 60);
        _soundRow = AddSwitch("Sound", "sound", "speaker-high-volume", Injector.SoundSettings);
        AddSwitch("Vibration", "vibration", "vibration-mode", Injector.VibrationSettings);
        if (offersSignIn)
            _ = new LoginButton(AddRow("Cloud", "cloud_save", "sun-behind-cloud"), Node);
        Ui.Button(AddRow("Rate", "review_row", "star"), "Rate", "review_button", Palette.Orange, InAppReview.FourceShow)
            .Small()
            .Pin(Anchor.Right, -28);
        _ = new VersionView(Ui.Label(frame.Body, "Version", "", 32, Palette.SoftInk).Pin(Anchor.Bottom));
    }

    protected override void OnEnable()
    {
        // The base call plays the opening sound and raises OnOpen, by which PopUpManager counts a
        // tracked dialog as open.
        base.OnEnable();
        // The row switches all sound and music, so a player who turned sound off must always find it again.
        _soundRow.SetActive(RemoteValues.Bool("enable_tap_se").AppliedValue || !Injector.SoundSettings.IsOn);
    }

    private Node AddRow(string name, string textKey, Sprite icon)
    {
        var row = Ui.Card(_rows, $"{name}Row").Sized(790, 140).Node;
        Ui.Icon(row, icon, 88).At(Anchor.Left, 80, 0);
        Ui.Text(row, textKey, 54).Aligned(TextAlign.Left).Fill(156, 20, 300, 20);
        return row;
    }

    private Node AddSwitch(string name, string textKey, Sprite icon, BoolSettings setting)
    {
        var row = AddRow(name, textKey, icon);
        var toggle = new ToggleMobileUI(row.Child($"{name}Switch")).Pin(Anchor.Right, -28);
        // Load comes before IsOn is read, and the listener is added after SetValue, so showing the
        // stored value does not save it again.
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

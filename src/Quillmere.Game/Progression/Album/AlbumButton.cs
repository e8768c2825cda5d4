namespace Quillmere;

/// <summary>Opens the album. Its badge counts the finds that wait for their stamp, or says that it was never opened.</summary>
public sealed class AlbumButton(Node host, RoundButton button, PopUpAlbum dialog)
    : ProgressButton(host, button, RemoteValues.Int("album_show_theme"))
{
    private readonly Badge _badge = Ui.Badge(button.Disc.Node);

    /// <summary>The classic map that shows the button once the player reaches it.</summary>
    public static int OpenTheme => RemoteValues.Int("album_show_theme").AppliedValue;

    public static bool IsOpen => Injector.LevelOrderSettingsList.MaxClassicTheme >= OpenTheme;

    protected override void OnClick() => dialog.Show();

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateBadge();
        Listen(AlbumManager.OnChanged, UpdateBadge);
        Listen(HouseAdVisit.OnAsked, ShowIfAsked);
    }

    protected override void Start() => ShowIfAsked();

    private void ShowIfAsked()
    {
        if (HouseAdVisit.Take(HouseAdFeature.Album))
            dialog.Show();
    }

    private void UpdateBadge()
    {
        var marks = Injector.UnlockedLevelData;
        int waiting = AlbumManager.LoadData().Count(entry => entry.Value == AlbumManager.Found);
        _badge.Show(waiting > 0 || marks.IsUnread(marks.GetUnlockIndex(UnlockedLevelData.Album))).Text =
            waiting > 0 ? $"{waiting}" : "!";
    }
}

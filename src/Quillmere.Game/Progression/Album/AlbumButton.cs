namespace Quillmere;

/// <summary>Opens the album. Its badge counts the finds that wait for their stamp, or says that it was never opened.</summary>
public sealed class AlbumButton(Node host, RoundButton button, PopUpAlbum dialog)
    : ProgressButton(host, button, RemoteValues.Int("album_show_theme"))
{
    private readonly Badge _badge = Ui.Badge(button.Disc.Node);

    protected override void OnClick() => dialog.Show();

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateBadge();
        Listen(AlbumManager.OnChanged, UpdateBadge);
    }

    private void UpdateBadge()
    {
        var marks = Injector.UnlockedLevelData;
        int waiting = AlbumManager.LoadData().Count(entry => entry.Value == AlbumManager.Found);
        _badge.Show(waiting > 0 || marks.IsUnread(marks.GetUnlockIndex(UnlockedLevelData.Album))).Text =
            waiting > 0 ? $"{waiting}" : "!";
    }
}

/*
 * Chooses the sentence that tells the player what to finish before a locked theme opens. SetKey
 * picks it from the order's key and the progress saved in the level orders, and Ok or a tap on the
 * dimmed backdrop closes the popup.
 */
namespace Quillmere;

/// <summary>Says why a theme is locked.</summary>
public sealed class PopupLock : PopUp
{
    private readonly Label _contents;

    public PopupLock(Node parent)
        : base(parent, PopUpType.ModeLock)
    {
        var frame = Frame("lock_title", 880);
        _contents = frame.AddNotice("locked", "").Message;
        frame.AddButton("Ok", "ok", Palette.Green, Close);
        Ui.Hotspot(frame.Dim, Close);
    }

    private static LevelOrderSettingsList Orders => Injector.LevelOrderSettingsList;

    /// <param name="key">The key of the level's order.</param>
    public void SetKey(string key, int levelId) =>
        _contents.Text =
            key == OrderKey.Expert ? ExpertReason(levelId % 1000)
            : key == OrderKey.Classic || Orders.Classic.GetLevelSettings(0).IsFinished ? Localizer.Text("lock_preTheme")
            : Localizer.Text("lock_theme1");

    /// <summary>
    /// Expert theme n needs the first expert theme and classic theme n finished. The text names
    /// only what is still missing: for theme 4 with the first expert theme done, just theme 4's
    /// name.
    /// </summary>
    private static string ExpertReason(int theme)
    {
        var (name, first) = (ThemeSettings.GetThemeName(theme), ThemeSettings.GetThemeName(1));
        return theme == 1 ? Localizer.Text("lock_theme1")
            : Orders.GetPlayMode(OrderKey.Expert).GetLevelSettings(0).IsFinished ? Localizer.Text("lock_expert1", name)
            : Orders.Classic.GetLevelSettings(theme - 1).IsFinished ? Localizer.Text("lock_expert2", first)
            : Localizer.Text("lock_expert", name, first);
    }
}

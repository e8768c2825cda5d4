namespace Quillmere;

/// <summary>
/// Takes the player from a house ad to what it shows. The menu's places and the album are reached through the screen
/// that holds them: it takes the visit asked for as it starts, or at once when it is shown already.
/// </summary>
public static class HouseAdVisit
{
    private static HouseAdFeature? _asked;

    /// <summary>A visit was asked for while its screen is shown.</summary>
    public static readonly Signal OnAsked = new();

    /// <summary>A visit to a place that is not yet open: what opens it, in the player's words.</summary>
    public static readonly Signal<string> OnLocked = new();

    private static LevelOrderSettingsList Orders => Injector.LevelOrderSettingsList;

    public static bool IsOpen(HouseAdFeature feature) =>
        feature switch
        {
            HouseAdFeature.Town => MergeBtn.IsUnlock,
            HouseAdFeature.Album => AlbumButton.IsOpen,
            HouseAdFeature.Couple => !Orders.GetPlayMode(OrderKey.Couple).GetLevelSettings(0).IsLocked,
            HouseAdFeature.Time => !Orders.GetPlayMode(OrderKey.Time).GetLevelSettings(0).IsLocked,
            _ => true,
        };

    /// <summary>Goes there if it is open, and otherwise says what opens it. Returns whether it went.</summary>
    public static bool Visit(HouseAdFeature feature)
    {
        // The title leads on by itself, once the save is ready.
        if (Scenes.Current is SceneNames.First or SceneNames.Login)
            return false;
        if (!IsOpen(feature))
        {
            OnLocked.Raise(LockedNote(feature));
            return false;
        }
        if (feature == HouseAdFeature.Town)
        {
            if (Scenes.Current != SceneNames.Merge)
                MergeBtn.Enter();
            return true;
        }
        _asked = feature;
        bool isShown =
            Scenes.Current == SceneNames.ModeSelect
            || (feature == HouseAdFeature.Album && Scenes.Current == SceneNames.Game);
        if (isShown)
            OnAsked.Raise();
        else
            Scenes.Load(SceneNames.ModeSelect);
        return true;
    }

    /// <summary>For the screen that shows it: whether a visit there is asked for. It is then no longer.</summary>
    public static bool Take(HouseAdFeature feature)
    {
        if (_asked != feature)
            return false;
        _asked = null;
        return true;
    }

    private static string LockedNote(HouseAdFeature feature)
    {
        // The couple and time orders open with the second classic map.
        const int ModesMap = 2;
        return feature switch
        {
            HouseAdFeature.Town when !MergeGameConstant.MergeGameEnable => Localizer.Text("house_ad_closed"),
            HouseAdFeature.Town => Localizer.Text(
                "house_ad_town_locked",
                Math.Min(MergeGameConstant.MergeShowHunt, Orders.Classic.LevelAt(0).CurrentLevelItemOrders.Length)
            ),
            HouseAdFeature.Album => Localizer.Text("house_ad_album_locked", AlbumButton.OpenTheme),
            HouseAdFeature.Couple => Localizer.Text("house_ad_mode_locked", ModesMap, Localizer.Text("couple")),
            _ => Localizer.Text("house_ad_mode_locked", ModesMap, Localizer.Text("time")),
        };
    }
}

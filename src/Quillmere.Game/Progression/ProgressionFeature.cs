/*
 * Builds the progression features for the two screens, each of which has its own AddTo. Both add
 * missions, the exchange, the album, the pass and the store's extra entries through the shared
 * helpers. The hunt also adds the bonus chest and the components that follow play, and hooks their
 * saving to its auto-save. Many objects are discarded once built, since constructing them on a
 * node or list is what puts them to work.
 */
namespace Quillmere;

/// <summary>Puts missions, the exchange, the album, the bonus chest and the season pass into the scenes, after the store.</summary>
public static class ProgressionFeature
{
    public static void AddTo(HuntScreen hunt)
    {
        var (logic, dialogs) = (hunt.Logic, hunt.Dialogs);
        // The store must already be among the hunt's dialogs when this runs, since the mission
        // exchange and the added entries both need it.
        var store = dialogs.Get<PopUpStoreIAP>();

        var (missionController, missions) = AddMissions(logic, hunt.LeftColumn, dialogs.Node);
        _ = new MissionExchangeOpenGameScene(logic, dialogs.Track(missions), store);

        _ = new AlbumManager(logic);
        var album = dialogs.Track(new PopUpAlbum(dialogs.Node, dialogs.Track(new PopUpAlbumReward(dialogs.Node))));
        AddAlbumButton(logic, hunt.LeftColumn, album);

        var contents = dialogs.Track(new PopupBonusChestOpen(dialogs.Node, hunt.Footer.HelpButtons, hunt.Effects));
        var chest = new BonusChest(
            logic,
            AddButton(hunt.RightColumn, "BonusChest", "chest-bronze"),
            dialogs.Track(new PopupBonusChest(dialogs.Node, contents))
        );

        // Added in each mode, so finds count towards the season even where its button is not
        // offered.
        _ = new CheckSeasonPass(logic);
        AddPassDialogs(dialogs.Node);
        // The hunt's clocks do not wait for the pass's dialogs, so only the classic mode offers them.
        if (Injector.LevelOrderSettingsList.Current.Level.PlayMode == PlayMode.Classic)
            AddPassButton(logic, hunt.LeftColumn);
        AddToStore(store.List);

        hunt.AutoSave.OnAutoSave.Add(chest.OnSave);
        // The controller also saves when it is disabled or the app is paused; this covers the time
        // between.
        hunt.AutoSave.OnAutoSave.Add(missionController.Save);
        hunt.AutoSave.OnAutoSave.Add(CheckSeasonPass.Save);
    }

    public static void AddTo(MenuScreen menu, StoreListComponent store)
    {
        var (logic, column, dialogs) = (menu.Logic, menu.LeftColumn, menu.Dialogs);
        // A collected mission saves the lifetime counters, and no hunt may have loaded them yet.
        PlayDataState.Load();
        _ = new TrophyCounter(menu.HeaderLeft);
        _ = new MissionExchangeOpenModeSelect(logic, AddMissions(logic, column, dialogs).Dialog, store, menu.Tabs);
        AddAlbumButton(logic, column, new PopUpAlbum(dialogs, new PopUpAlbumReward(dialogs)));
        AddPassDialogs(dialogs);
        AddPassButton(logic, column);
        AddToStore(store);
    }

    /// <summary>
    /// Returns both halves because the hunt needs the controller for its auto-save, while either
    /// screen hands the dialog to the exchange. The badge starts hidden and is switched by the
    /// controller.
    /// </summary>
    private static (MissionController Controller, PopUpMission Dialog) AddMissions(
        Node logic,
        Node column,
        Node dialogs
    )
    {
        var button = AddButton(column, "Missions", "clipboard");
        var controller = new MissionController(logic, MissionCatalog.Instance, Ui.Badge(button.Disc.Node).Hide().Node);
        var dialog = new PopUpMission(dialogs, controller);
        _ = new MissionButton(logic, button, dialog);
        return (controller, dialog);
    }

    private static void AddAlbumButton(Node logic, Node column, PopUpAlbum album) =>
        _ = new AlbumButton(logic, AddButton(column, "Album", "notebook-with-decorative-cover"), album);

    private static void AddPassButton(Node logic, Node column) =>
        _ = new SeasonPassButton(logic, AddButton(column, "SeasonPass", SeasonPassListView.Medal));

    /// <summary>
    /// PopUpSeasonPassNotice.Open looks its dialog up in PopUpManager2 by key, so these must be
    /// added before a season's start or end is announced.
    /// </summary>
    private static void AddPassDialogs(Node dialogs) =>
        new PopUpManager2(dialogs).Add(
            new PopUpSeasonPass(dialogs),
            new PopUpSeasonPassStart(dialogs),
            new PopUpSeasonPassEnd(dialogs),
            new PopUpSeasonPassPurchase(dialogs)
        );

    private static void AddToStore(StoreListComponent list)
    {
        _ = new SeasonPassShop(list);
        _ = new ExchangeTrophyView(list.Append("TrophyExchange", ExchangeTrophyView.Height));
    }

    private static RoundButton AddButton(Node column, string name, Sprite picture) =>
        Ui.RoundButton(column, name, picture, size: column.Width);
}

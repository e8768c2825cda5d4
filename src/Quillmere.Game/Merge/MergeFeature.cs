/*
 * Connects the merge game to three screens, with one overload of AddTo for each: the hunt and menu
 * screens get the entry button, and the merge screen gets the dialogs and the game itself.
 */
namespace Quillmere;

/// <summary>Puts the merge game's entry on the hunt's screens, and its play on its own.</summary>
public static class MergeFeature
{
    public static void AddTo(HuntScreen hunt)
    {
        // The new objects are not kept here; they are tied to the logic and column passed to them.
        _ = new MergeBtn(hunt.Logic, hunt.LeftColumn, HuntScreen.ButtonSize);
        _ = new MargeGameOfflineBonus(hunt.Logic);
    }

    public static void AddTo(MenuScreen menu) => _ = new MergeBtn(menu.Logic, menu.LeftColumn, MenuScreen.ButtonSize);

    public static void AddTo(MergeScreen screen)
    {
        var dialogs = screen.Dialogs.Node;
        // The dialogs and upgrades are added before MergeGame and the tutorial are created. Keep
        // that order if either one looks up a dialog while starting.
        screen.Dialogs.Add(
            new PopUpMergeGame(dialogs),
            new PopUpMargeGameNewDiscovery(dialogs),
            new PopUpMargeGameJournal(dialogs),
            new PopUpMargeGameComplete(dialogs),
            new PopUpMargeGameReset(dialogs),
            new PopUpMargeWorldMap(dialogs)
        );
        MergeUpgradesFeature.AddTo(screen);
        _ = new ShowBanner(screen.Logic);
        _ = new MergeGame(screen);
        _ = new MergeGameTutorial(Canvas.Root("Tutorial", Layer.Guide), screen);
    }
}

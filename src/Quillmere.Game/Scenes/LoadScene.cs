/*
 * Builds the first scene in two parts: services, models, purchases and ads on a node that is kept
 * across scenes, then the title screen. LoadSceneInit comes last, as it needs that title.
 */
namespace Quillmere;

/// <summary>The first scene: the title, and everything that is made once and kept for the run.</summary>
public static class LoadScene
{
    public static void Build()
    {
        // Whatever must outlive this scene has to hang on this node. AdFeature and ServicesFeature
        // are attached to it for the run, and again to the screens of later scenes.
        var kept = Node.Root("Services").KeepAcrossScenes();
        _ = new ClockWatch(kept);
        _ = new Injector(kept);
        _ = new Models(kept, CreateModels());
        _ = new LocalizerData(kept);
        PurchaseFeature.AddTo(kept);
        AdFeature.AddTo(kept);
        _ = new SaveNotices(kept);
        _ = new NetworkChecker(kept);

        var title = new TitleScreen();
        ServicesFeature.AddTo(kept, title);
        _ = new LoadSceneInit(title);
    }

    /// <summary>
    /// Makes a new instance of each model for Models to keep; the screen sequence starts out with
    /// the name of this scene.
    /// </summary>
    private static IModel[] CreateModels() =>
        [
            new ModelUserProperty(),
            new ModelStagePlayState(),
            new ModelInventoryItemState(),
            new ModelScreenSequence(SceneNames.First),
            new ModelCurrencyItemConfig(),
            new ModelInventoryItemConfig(),
            new DebugStageSetting(),
            new ModelLevelPlayData(),
            new ModelAdWatchData(),
            new ModelSeasonPass(),
            new ModelVibrationActive(),
            new ModelSoundActive(),
            new ModelWallet(),
            new ModelWalletDouble(),
            new ModelInventory(),
            new ModelMergeObjectDatas(),
            new ModelMergeGame(),
            new ModelMergeGameBoost(),
            new ModelMergeGameCity(),
            new ModelMergeGameExpert(),
        ];
}

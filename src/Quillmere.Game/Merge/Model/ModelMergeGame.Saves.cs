/*
 * Loads and saves the merge game's progress, and settles which setting the current stage runs on.
 * Load reads the stage number early, because the level's floor, the setting and the board all
 * depend on it. Until the tutorial has ended, Save writes just the level and experience, so an
 * unfinished tutorial's board is not kept. The stage's pop kinds and goal are written by
 * CreateNewSetting instead, when a stage begins. StageLvUp relies on that split: it stores them
 * for the new stage, saves, deletes the old board's keys and loads again.
 */
namespace Quillmere;

public sealed partial class ModelMergeGame
{
    public const string SAVE_KEY_LV = "MERGE_GAME_LV";
    public const string SAVE_KEY_EXP = "MERGE_GAME_EXP";
    public const string SAVE_KEY_BOX = "MERGE_GAME_BOX";
    public const string SAVE_KEY_STAGE = "MERGE_GAME_STAGE";
    public const string SAVE_KEY_MAP = "MERGE_GAME_MAP";
    public const string SAVE_KEY_LOCK = "MERGE_LOCK";
    public const string SAVE_KEY_COLLECTED_ITEMS = "MERGE_COLLECTED_ITEMS";
    public const string SAVE_KEY_TUTORIAL = "MERGE_TUTORIAL";
    public const string SAVE_KEY_STAGE_LV = "MERGE_GAME_STAGE_LV";
    public const string SAVE_KEY_LAST_CLOSE_TIME = "MERGE_GAME_LAST_CLOSE_TIME";
    public const string SAVE_KEY_NON_OPEN_CNT = "MERGE_GAME_NON_OPEN_CNT";
    public const string SAVE_KEY_GIFT_TICKET_FREE_CNT = "MERGE_GIFT_TICKET_FREE_CNT";
    public const string SAVE_KEY_TRY_WORKER = "MERGE_TRY_WORKER";
    public const string SAVE_KEY_LV_SETTING_POP_KINDS = "MERGE_GAME_LV_SETTING_POP_KINDS";
    public const string SAVE_KEY_LV_SETTING_GOAL_INDEX = "MERGE_GAME_LV_SETTING_GOAL_INDEX";

    private static KeyedStore Store => Device.Current.Store;
    private static ModelMergeLvSettings Stages => ModelMergeLvSettings.Instance;

    public override void Load()
    {
        // StageLvUp clears this flag first, since a second Load would otherwise return here and
        // keep the old stage's board.
        if (IsLoaded)
            return;
        TutorialEnd = Store.Load(SAVE_KEY_TUTORIAL, false);
        StageLv = CloudData.Instance.Load(SAVE_KEY_STAGE_LV, 1, stage => stage is >= 1 and <= MostStage);
        Lv = Store.Load(SAVE_KEY_LV, 1);
        // A level below the stage's floor is taken as counted within the stage: on stage 3 the
        // floor is 18, so a saved 4 becomes 22. Left at 4, CurrentLv would be negative and NeedExp
        // null.
        if (Lv < StageMinLv)
            Lv += StageMinLv;
        (Exp, _expInFlight) = (Store.Load(SAVE_KEY_EXP, 0), 0);
        BoxList = Store.Load<List<MergeGameBoxData?>>(SAVE_KEY_BOX, []);
        while (BoxList.Count < StageWidth)
            BoxList.Add(null);

        // Needs StageLv and TutorialEnd, both read above. Setting the field here also replaces the
        // previous stage's setting, which GetLvSetting would otherwise go on returning.
        var setting = _nowStageSetting = ChooseStageSetting();
        string? houseKind = StageLv == 1 ? null : Stages.OfStage(StageLv - 1).PopKinds[0];
        Board = LoadBoard(setting, houseKind);
        // A shorter array is dropped and every space starts closed, because IsLastLockOpen reads
        // index LockNum - 1.
        LockState = Store.Load<bool[]>(SAVE_KEY_LOCK, []) is { Length: >= LockNum } saved
            ? saved
            : [.. Enumerable.Repeat(true, LockNum)];

        _collectedItems = Store.Load<HashSet<string>>(SAVE_KEY_COLLECTED_ITEMS, []);
        LastClose.Load(DateTime.MinValue);
        NonOpenCunt = Store.Load(SAVE_KEY_NON_OPEN_CNT, 0);
        GiftTicketLvupCount = Store.Load(SAVE_KEY_GIFT_TICKET_FREE_CNT, 0);
        IsTryWorker = Store.Load(SAVE_KEY_TRY_WORKER, true);
        IsLoaded = true;
    }

    public override void Save()
    {
        Store.Save(SAVE_KEY_LV, Lv);
        // The merge that earned it is in this save, so experience still in flight is too.
        Store.Save(SAVE_KEY_EXP, InExp);
        if (!TutorialEnd)
            return;
        // This keeps a time that is already noted, so repeated saves do not restart the absence.
        SaveCloseTime();
        Store.Save(SAVE_KEY_TUTORIAL, true);
        Store.Save(SAVE_KEY_STAGE_LV, StageLv);
        Store.Save(SAVE_KEY_BOX, BoxList);
        Store.Save(SAVE_KEY_STAGE, Board.Objects);
        Store.Save(SAVE_KEY_MAP, Board.Tiles);
        Store.Save(SAVE_KEY_LOCK, LockState);
        Store.Save(SAVE_KEY_COLLECTED_ITEMS, _collectedItems);
        LastClose.Save();
        Store.Save(SAVE_KEY_NON_OPEN_CNT, NonOpenCunt);
        Store.Save(SAVE_KEY_GIFT_TICKET_FREE_CNT, GiftTicketLvupCount);
        Store.Save(SAVE_KEY_TRY_WORKER, IsTryWorker);
    }

    /// <summary>
    /// The saved board when its objects and tiles are rows of the stage's width, as many of one as of the other; any other
    /// (a save edited by hand) would fail at the first look at a cell, so the stage starts afresh.
    /// </summary>
    private static MergeBoard LoadBoard(ModelMergeLvSetting setting, string? houseKind)
    {
        var data = CloudData.Instance;
        MergeGameStageObjectData?[][] fresh = setting.CreateObjects(houseKind);
        var objects = data.Load(SAVE_KEY_STAGE, fresh, IsGrid);
        var tiles = data.Load(SAVE_KEY_MAP, setting.CreateTiles(), IsGrid);
        if (objects.Length == tiles.Length)
            return new(objects, tiles);
        Log.Error(
            $"The saved board has {objects.Length} rows of objects and {tiles.Length} of tiles, so it starts afresh."
        );
        return new(fresh, setting.CreateTiles());

        // The pattern also turns down a null row, and the length test an empty grid, which All
        // alone would accept.
        static bool IsGrid<T>(T[][] rows) => rows.Length > 0 && rows.All(row => row is { Length: StageWidth });
    }

    // A stage keeps the kinds and the goal that it began with, even when an update changes its setting.
    private ModelMergeLvSetting ChooseStageSetting()
    {
        var authored = Stages.OfStage(StageLv);
        // On the very first load no stage-up has stored a setting yet, so it is stored here,
        // before the reads below.
        if (!TutorialEnd && !Store.KeyExists(SAVE_KEY_LV_SETTING_POP_KINDS))
            CreateNewSetting();
        var data = CloudData.Instance;
        // The copy leaves the shared catalogue entry untouched. Saved kinds must match the
        // authored number, since the layout's letters index them: with three kinds, a d would read
        // past the end.
        return authored with
        {
            PopKinds = data.Load(
                SAVE_KEY_LV_SETTING_POP_KINDS,
                authored.PopKinds,
                kinds =>
                    kinds.Length == authored.PopKinds.Length
                    && kinds.All(kind => ModelMergeObjectDatas.Instance.GetSetting(kind) is not null)
            ),
            GoalObjectIndex = data.Load(
                SAVE_KEY_LV_SETTING_GOAL_INDEX,
                authored.GoalObjectIndex,
                index => index >= 0 && index < Stages.GoalObjectSprites.Length
            ),
        };
    }

    /// <summary>
    /// Reads StageLv, so StageLvUp has to raise it before calling this.
    /// </summary>
    private void CreateNewSetting()
    {
        Store.Save(SAVE_KEY_LV_SETTING_POP_KINDS, Stages.OfStage(StageLv).PopKinds);
        Store.Save(SAVE_KEY_LV_SETTING_GOAL_INDEX, Stages.OfStage(StageLv).GoalObjectIndex);
    }
}

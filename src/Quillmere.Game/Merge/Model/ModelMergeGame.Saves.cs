namespace Quillmere;

public sealed partial class ModelMergeGame
{
    public const string SaveKeyLv = "MERGE_GAME_LV";
    public const string SaveKeyExp = "MERGE_GAME_EXP";
    public const string SaveKeyBox = "MERGE_GAME_BOX";
    public const string SaveKeyStage = "MERGE_GAME_STAGE";
    public const string SaveKeyMap = "MERGE_GAME_MAP";
    public const string SaveKeyLock = "MERGE_LOCK";
    public const string SaveKeyCollectedItems = "MERGE_COLLECTED_ITEMS";
    public const string SaveKeyTutorial = "MERGE_TUTORIAL";
    public const string SaveKeyStageLv = "MERGE_GAME_STAGE_LV";
    public const string SaveKeyLastCloseTime = "MERGE_GAME_LAST_CLOSE_TIME";
    public const string SaveKeyNonOpenCnt = "MERGE_GAME_NON_OPEN_CNT";
    public const string SaveKeyGiftTicketFreeCnt = "MERGE_GIFT_TICKET_FREE_CNT";
    public const string SaveKeyTryWorker = "MERGE_TRY_WORKER";
    public const string SaveKeyPopKinds = "MERGE_GAME_LV_SETTING_POP_KINDS";
    public const string SaveKeyGoalIndex = "MERGE_GAME_LV_SETTING_GOAL_INDEX";

    private static KeyedStore Store => Device.Current.Store;
    private static ModelMergeLvSettings Stages => ModelMergeLvSettings.Instance;

    public override void Load()
    {
        if (IsLoaded)
            return;
        TutorialEnd = Store.Load(SaveKeyTutorial, false);
        StageLv = Store.Load(SaveKeyStageLv, 1);
        Lv = Store.Load(SaveKeyLv, 1);
        if (Lv < StageMinLv)
            Lv += StageMinLv;
        (Exp, _expInFlight) = (Store.Load(SaveKeyExp, 0), 0);
        BoxList = Store.Load<List<MergeGameBoxData?>>(SaveKeyBox, []);
        while (BoxList.Count < StageWidth)
            BoxList.Add(null);

        var setting = _nowStageSetting = ChooseStageSetting();
        string? houseKind = StageLv == 1 ? null : Stages.OfStage(StageLv - 1).PopKinds[0];
        Board = new(
            Store.Load(SaveKeyStage, setting.CreateObjects(houseKind)),
            Store.Load(SaveKeyMap, setting.CreateTiles())
        );
        LockState = Store.Load<bool[]>(SaveKeyLock, []) is { Length: >= LockNum } saved
            ? saved
            : [.. Enumerable.Repeat(true, LockNum)];

        _collectedItems = Store.Load<HashSet<string>>(SaveKeyCollectedItems, []);
        _lastCloseTime = SavedTime.Load(SaveKeyLastCloseTime, DateTime.MinValue);
        NonOpenCunt = Store.Load(SaveKeyNonOpenCnt, 0);
        GiftTicketLvupCount = Store.Load(SaveKeyGiftTicketFreeCnt, 0);
        IsTryWorker = Store.Load(SaveKeyTryWorker, true);
        IsLoaded = true;
    }

    public override void Save()
    {
        Store.Save(SaveKeyLv, Lv);
        // The merge that earned it is in this save, so experience still in flight is too.
        Store.Save(SaveKeyExp, InExp);
        if (!TutorialEnd)
            return;
        SaveCloseTime();
        Store.Save(SaveKeyTutorial, true);
        Store.Save(SaveKeyStageLv, StageLv);
        Store.Save(SaveKeyBox, BoxList);
        Store.Save(SaveKeyStage, Board.Objects);
        Store.Save(SaveKeyMap, Board.Tiles);
        Store.Save(SaveKeyLock, LockState);
        Store.Save(SaveKeyCollectedItems, _collectedItems);
        Store.Save(SaveKeyLastCloseTime, _lastCloseTime);
        Store.Save(SaveKeyNonOpenCnt, NonOpenCunt);
        Store.Save(SaveKeyGiftTicketFreeCnt, GiftTicketLvupCount);
        Store.Save(SaveKeyTryWorker, IsTryWorker);
    }

    // A stage keeps the kinds and the goal that it began with, even when an update changes its setting.
    private ModelMergeLvSetting ChooseStageSetting()
    {
        var authored = Stages.OfStage(StageLv);
        if (!TutorialEnd && !Store.KeyExists(SaveKeyPopKinds))
            CreateNewSetting();
        return authored with
        {
            PopKinds = Store.Load(SaveKeyPopKinds, authored.PopKinds),
            GoalObjectIndex = Store.Load(SaveKeyGoalIndex, authored.GoalObjectIndex),
        };
    }

    private void CreateNewSetting()
    {
        Store.Save(SaveKeyPopKinds, Stages.OfStage(StageLv).PopKinds);
        Store.Save(SaveKeyGoalIndex, Stages.OfStage(StageLv).GoalObjectIndex);
    }
}

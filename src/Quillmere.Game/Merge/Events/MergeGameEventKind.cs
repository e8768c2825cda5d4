namespace Quillmere;

/// <summary>The names of the merge events, and of the parameters that listeners read.</summary>
public static class MergeGameEventKind
{
    public const string MergeGameBase = "MERGE_GAME_";
    public const string Open = MergeGameBase + "OPEN";
    public const string OfflineCoin = MergeGameBase + "OFFLINE_COIN";
    public const string ObjectMerge = MergeGameBase + "OBJECT_MERGE";
    public const string ObjectLvup = MergeGameBase + "OBJECT_LVUP";
    public const string Lvup = MergeGameBase + "LVUP";
    public const string DeleteObject = MergeGameBase + "DELETE_OBJECT";
    public const string Unlock = MergeGameBase + "UNLOCK";
    public const string ResetData = MergeGameBase + "RESET_DATA";
    public const string StageLvUp = MergeGameBase + "STAGE_LV_UP";
    public const string WorkerStart = MergeGameBase + "WORKER_START";
    public const string WorkerFinish = MergeGameBase + "WORKER_FINISH";
    public const string BoostCoinStart = MergeGameBase + "BOOST_COIN_START";
    public const string BoostCoinFinish = MergeGameBase + "BOOST_COIN_FINISH";
    public const string GridTouch = MergeGameBase + "GRID_TOUCH";
    public const string TutorialEnd = MergeGameBase + "TUTORIAL_END";
    public const string Boost = MergeGameBase + "BOOST";
    public const string ExpertGet = MergeGameBase + "EXPERT_GET";
    public const string CityLvup = MergeGameBase + "CITY_LVUP";
    public const string Pop = MergeGameBase + "OBJECT_POP";
    public const string BoxFull = MergeGameBase + "BOX_FULL";
    public const string SpaceFull = MergeGameBase + "SPACE_FULL";

    public const string LevelParam = "merge_level";
    public const string StageParam = "merge_stage_level";
    public const string UnlockParam = "unlock_index";

    /// <summary>A <see cref="GridPos"/>.</summary>
    public const string PositionParam = "position";
}

/*
 * Names the merge game's events and the keys of their parameters. Event names join a common prefix
 * with a suffix; the result is still a compile-time constant, which lets MergeEventHandler use it
 * as a case label. Parameter keys carry no event prefix and must be the same for the sender and
 * the reader of a dictionary.
 */
namespace Quillmere;

/// <summary>The names of the merge events, and of the parameters that listeners read.</summary>
public static class MergeGameEventKind
{
    /// <summary>
    /// A change here renames the events built on it all at once, including the ones that reach the
    /// analytics.
    /// </summary>
    public const string MERGE_GAME_BASE = "MERGE_GAME_";
    public const string OPEN = MERGE_GAME_BASE + "OPEN";
    public const string OFFLINE_COIN = MERGE_GAME_BASE + "OFFLINE_COIN";
    public const string OBJECT_MERGE = MERGE_GAME_BASE + "OBJECT_MERGE";
    public const string OBJECT_LVUP = MERGE_GAME_BASE + "OBJECT_LVUP";
    public const string LVUP = MERGE_GAME_BASE + "LVUP";
    public const string DELETE_OBJECT = MERGE_GAME_BASE + "DELETE_OBJECT";
    public const string UNLOCK = MERGE_GAME_BASE + "UNLOCK";
    public const string RESET_DATA = MERGE_GAME_BASE + "RESET_DATA";
    public const string STAGE_LV_UP = MERGE_GAME_BASE + "STAGE_LV_UP";
    public const string WORKER_START = MERGE_GAME_BASE + "WORKER_START";
    public const string WORKER_FINISH = MERGE_GAME_BASE + "WORKER_FINISH";
    public const string BOOST_COIN_START = MERGE_GAME_BASE + "BOOST_COIN_START";
    public const string BOOST_COIN_FINISH = MERGE_GAME_BASE + "BOOST_COIN_FINISH";
    public const string GRID_TOUCH = MERGE_GAME_BASE + "GRID_TOUCH";
    public const string TUTORIAL_END = MERGE_GAME_BASE + "TUTORIAL_END";
    public const string BOOST = MERGE_GAME_BASE + "BOOST";
    public const string EXPERT_GET = MERGE_GAME_BASE + "EXPERT_GET";
    public const string CITY_LVUP = MERGE_GAME_BASE + "CITY_LVUP";
    /// <summary>
    /// The full text is MERGE_GAME_OBJECT_POP, longer than the constant's name suggests.
    /// </summary>
    public const string POP = MERGE_GAME_BASE + "OBJECT_POP";
    public const string BOX_FULL = MERGE_GAME_BASE + "BOX_FULL";
    public const string SPACE_FULL = MERGE_GAME_BASE + "SPACE_FULL";

    /// <summary>
    /// MergeEventHandler looks its value up by this key and needs a string with a whole number to
    /// report the progression step.
    /// </summary>
    public const string LevelParam = "merge_level";
    public const string StageParam = "merge_stage_level";
    public const string UnlockParam = "unlock_index";

    /// <summary>A <see cref="GridPos"/>.</summary>
    public const string PositionParam = "position";
}

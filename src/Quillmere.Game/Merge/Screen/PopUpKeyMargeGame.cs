/*
 * Names the merge game's dialogs, so that callers such as MergeGame can open or fetch one from the
 * registry by constant. Each value has to equal the Key of its dialog and differ from the others,
 * or a lookup would miss or find the wrong one.
 */
namespace Quillmere;

public static class PopUpKeyMargeGame
{
    public const string NEW_DISCOVERY = "MARGE_GAME_NEW_DISCOVERY";
    public const string DELETE_MANUAL = "MARGE_GAME_DELETE_MANUAL";
    public const string DELETE_OBJECT = "MARGE_GAME_DELETE_OBJECT";
    public const string JOURNAL = "MARGE_GAME_JOURNAL";
    public const string WORKERS = "MARGE_GAME_WORKERS";
    public const string BOOST_COIN = "MARGE_GAME_BOOST_COIN";
    public const string WATER_WOOD = "MARGE_GAME_WATER_WOOD";
    /// <summary>
    /// Some values, like this one, lack the usual prefix, so keys cannot be recognised by it.
    /// </summary>
    public const string GET_EXPERT = "GET_EXPERT";
    public const string WORKERS_PERMANECT = "MARGE_GAME_WORKERS_PERMANECT";
    public const string RESET = "MARGE_GAME_RESET";
    public const string Complete = "MARGE_GAME_COMPLETE";
    public const string SHOP = "MARGE_GAME_SHOP";
    public const string CASH_CHEST = "MARGE_GAME_CASH_CHEST";
    public const string MARGE_GAME_EXPERT = "MARGE_GAME_EXPERT";
    public const string OFFLINE_BONUS = "MARGE_GAME_OFFLINE_BONUS";
    public const string SPECIAL_OFFER = "MARGE_GAME_SPECIAL_OFFER";
    public const string WORLD_MAP = "WORLD_MAP";
    public const string FREE_GIFT = "FREE_GIFT";
}

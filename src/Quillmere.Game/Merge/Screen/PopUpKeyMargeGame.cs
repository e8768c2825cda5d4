namespace Quillmere;

public static class PopUpKeyMargeGame
{
    public const string NewDiscovery = "MARGE_GAME_NEW_DISCOVERY";
    public const string DeleteManual = "MARGE_GAME_DELETE_MANUAL";
    public const string DeleteObject = "MARGE_GAME_DELETE_OBJECT";
    public const string Journal = "MARGE_GAME_JOURNAL";
    public const string Workers = "MARGE_GAME_WORKERS";
    public const string BoostCoin = "MARGE_GAME_BOOST_COIN";
    public const string WaterWood = "MARGE_GAME_WATER_WOOD";
    public const string GetExpert = "GET_EXPERT";
    public const string WorkersPermanect = "MARGE_GAME_WORKERS_PERMANECT";
    public const string Reset = "MARGE_GAME_RESET";
    public const string Complete = "MARGE_GAME_COMPLETE";
    public const string Shop = "MARGE_GAME_SHOP";
    public const string CashChest = "MARGE_GAME_CASH_CHEST";
    public const string MargeGameExpert = "MARGE_GAME_EXPERT";
    public const string OfflineBonus = "MARGE_GAME_OFFLINE_BONUS";
    public const string SpecialOffer = "MARGE_GAME_SPECIAL_OFFER";
    public const string WorldMap = "WORLD_MAP";
    public const string FreeGift = "FREE_GIFT";
}

namespace Quillmere;

/// <summary>The consumables of <see cref="PurchaserSetting"/>. Each is named as its product type is.</summary>
public enum IAPItemConsumableKind
{
    MERGE_GAME_CASH1,
    MERGE_GAME_CASH2,
    MERGE_GAME_CASH3,
    MERGE_GAME_CASH4,
    MERGE_GAME_CASH5,
    MERGE_GAME_SPECIAL_OFFER = 10,
    SEASON_PASS_1 = 20,
}

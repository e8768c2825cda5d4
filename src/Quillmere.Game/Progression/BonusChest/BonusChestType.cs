/*
 * Orders the chest's stages so that adding one gives the next; the numbers are also saved.
 */
namespace Quillmere;

public enum BonusChestType
{
    Bronze,
    Silver,
    Gold,
    Wait,
}

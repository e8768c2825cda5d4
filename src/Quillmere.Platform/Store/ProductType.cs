/*
 * Decides repeat sales: the sandbox charges a NonConsumable once, then redelivers it.
 */
namespace Quillmere.Platform;

public enum ProductType
{
    Consumable,
    NonConsumable,
}

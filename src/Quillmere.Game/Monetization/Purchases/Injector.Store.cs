/*
 * Creates the store's objects on first use and keeps them; the purchaser is read from its own
 * Instance.
 */
namespace Quillmere;

public sealed partial class Injector
{
    public static IAPSettings IAPSettings => field ??= new(ProductList.Authored);
    public static IAPItemData IAPItemData => field ??= new(ProductList.Authored);
    public static ModelEndlessOffer ModelEndlessOffer => field ??= new();
    public static Purchaser Purchaser => Purchaser.Instance;
}

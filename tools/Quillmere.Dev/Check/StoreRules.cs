/*
 * Checks the store's content and yields one message for each problem, so an empty sequence means
 * that none was found. The parameterless Check loads the data and hands it to two overloads, one
 * for the products with their prices and catalogue, the other for the steps of the endless offer.
 * The overloads take their data as arguments, though product names are still looked up in the text
 * files.
 */
namespace Quillmere.Dev;

/// <summary>Every product can be sold and brings something, and the endless offer's chain can be walked.</summary>
public sealed class StoreRules : IContentRule
{
    private const string Products = "content/store/products.json";
    private const string Chain = "content/store/endless-offer.json";

    public IEnumerable<string> Check() =>
        Check(ProductList.Authored, Content.Load<PriceList>("store/prices"), PurchaserSetting.Instance)
            .Concat(Check(Injector.ModelEndlessOffer.Steps));

    public static IEnumerable<string> Check(ProductList products, PriceList prices, PurchaserSetting catalogue)
    {
        // The two lists take their types from different enums; Lines turns these into names, so
        // that ids and types can be compared across both.
        var lines = Lines(products.Consumables).Concat(Lines(products.Nonconsumables)).ToList();
        var byKind = catalogue
            .ConsumableIAPItems.Select(item => (item.Id, Kind: $"{item.ItemKind}"))
            .Concat(catalogue.NonConsumableIAPItems.Select(item => (item.Id, Kind: $"{item.ItemKind}")))
            .ToList();

        // Walking the enum names rather than the lines also finds a product without a line, whose
        // count is 0.
        foreach (
            string type in Names<PurchaserConsumableProductIDType, PurchaserNonconsumableProductIDType>()
                .Where(type => lines.Count(line => line.Type == type) != 1)
        )
            yield return $"{Products}: {type} must be there exactly once";
        foreach (var id in lines.CountBy(line => line.Id).Where(id => id.Value > 1))
            yield return $"{Products}: the id \"{id.Key}\" is taken twice";
        foreach (string kind in Names<IAPItemConsumableKind, IAPItemNonConsumableKind>())
        {
            if (!lines.Any(line => line.Type == kind && byKind.Contains((line.Id, kind))))
                yield return $"content/store/catalogue.json: {kind} must be there, with its id of {Products}";
        }
        foreach (var (id, type, name, _, items) in lines)
        {
            // A line may go without items when its type is a kind in the catalogue or starts with
            // THEME_UNLOCK.
            bool hasOtherGoods =
                byKind.Any(item => item.Kind == type) || type.StartsWith("THEME_UNLOCK", StringComparison.Ordinal);
            // An id without a price gives 0 here, so it is reported like a price of zero.
            if (prices.Prices.GetValueOrDefault(id) <= 0)
                yield return $"content/store/prices.json: \"{id}\" has no price";
            // Null and empty lists count alike. A list with items is judged by its counts alone,
            // whatever else the product brings.
            if (items is null or [] ? !hasOtherGoods : items.Any(item => item.Count <= 0))
                yield return $"{Products}: {type} has no contents";
            if (!HasText(name))
                yield return $"{Products}: {type} is named by the missing text \"{name}\"";
        }
    }

    public static IEnumerable<string> Check(RewaradDataList chain)
    {
        var steps = chain.EndlessOfferDataList;
        // FirstRepeated is the index where the repeated part starts, so a chain of exactly that
        // length has nothing to repeat.
        if (steps.Length <= RewaradDataList.FirstRepeated)
            yield return $"{Chain}: there must be more than {RewaradDataList.FirstRepeated} steps";
        else if (!steps.Skip(RewaradDataList.FirstRepeated).Any(step => step.IsPurchase))
            yield return $"{Chain}: the repeated steps are all free, and would never end";
        foreach (var (index, step) in steps.Index())
        {
            // This compares enum values, so it relies on ENDLESS_OFFER_1 to ENDLESS_OFFER_4 being
            // numbered in a row with nothing else between them.
            if (
                step.Type
                is < PurchaserConsumableProductIDType.ENDLESS_OFFER_1
                    or > PurchaserConsumableProductIDType.ENDLESS_OFFER_4
            )
                yield return $"{Chain}: step {index} sells {step.Type}, which is not one of the offer's products";
            if (step.TrophyCount < 0 || step.Rewards() is [] || step.ItemDataList.Any(item => item.Count <= 0))
                yield return $"{Chain}: step {index} gives nothing, or takes something away";
        }
    }

    private static bool HasText(string key) =>
        Content.FilesIn("text").Any(file => Content.Load<Dictionary<string, Translation>>(file).ContainsKey(key));

    private static string[] Names<T1, T2>()
        where T1 : struct, Enum
        where T2 : struct, Enum => [.. Enum.GetNames<T1>(), .. Enum.GetNames<T2>()];

    private static IEnumerable<ProductList.Line<string>> Lines<T>(ProductList.Line<T>[] lines) =>
        lines.Select(line => new ProductList.Line<string>(
            line.Id,
            $"{line.Type}",
            line.Name,
            line.Picture,
            line.Items
        ));
}

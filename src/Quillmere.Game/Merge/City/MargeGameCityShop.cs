/*
 * Fills a vertical list with one row per building, in the order of the city tables; the rows
 * handle their own purchases.
 */
namespace Quillmere;

/// <summary>The shop's page of buildings.</summary>
public sealed class MargeGameCityShop : Component
{
    public MargeGameCityShop(Node page)
        : base(page)
    {
        var list = Ui.List(page, "City", Axis.Vertical, 14, 4).Fill().Content;
        foreach (var building in CityTables.Instance.Buildings)
            _ = new MergeGameCityItem(list, building);
    }
}

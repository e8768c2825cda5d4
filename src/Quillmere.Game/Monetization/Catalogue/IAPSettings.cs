namespace Quillmere;

/// <summary>The id table: what the store is asked to list, and what every purchase is checked against.</summary>
public sealed class IAPSettings(ProductList products)
{
    public List<NonconsumableProductSetting> NonConsumableProductSetting { get; } =
    [.. products.Nonconsumables.Select(line => new NonconsumableProductSetting(line.Id, line.Type))];
    public List<ConsumableProductSetting> ConsumableProductSetting { get; } =
    [.. products.Consumables.Select(line => new ConsumableProductSetting(line.Id, line.Type))];

    /// <summary>Owning any of these removes the ads.</summary>
    public PurchaserNonconsumableProductIDType[] NoAdPacks => products.NoAdPacks;

    // A plain loop, since ownership is asked for in every frame.
    public NonconsumableProductSetting? GetNonConsumableSetting(PurchaserNonconsumableProductIDType type)
    {
        foreach (var product in NonConsumableProductSetting)
        {
            if (product.Type == type)
                return product;
        }
        return null;
    }

    public ConsumableProductSetting? GetConsumableSetting(PurchaserConsumableProductIDType type) =>
        ConsumableProductSetting.Find(product => product.Type == type);

    /// <summary>Adds the catalogue's products whose types the table lacks.</summary>
    public void Settign(PurchaserSetting catalogue)
    {
        foreach (var item in catalogue.NonConsumableIAPItems)
        {
            var type = Enum.Parse<PurchaserNonconsumableProductIDType>($"{item.ItemKind}");
            if (GetNonConsumableSetting(type) is null)
                NonConsumableProductSetting.Add(new(item.Id, type));
        }
        foreach (var item in catalogue.ConsumableIAPItems)
        {
            var type = Enum.Parse<PurchaserConsumableProductIDType>($"{item.ItemKind}");
            if (GetConsumableSetting(type) is null)
                ConsumableProductSetting.Add(new(item.Id, type));
        }
    }
}

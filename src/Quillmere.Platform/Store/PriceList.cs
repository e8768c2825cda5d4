namespace Quillmere.Platform;

/// <summary>What the sandbox sells, by product id.</summary>
public sealed record PriceList(string CurrencyCode, string Symbol, Dictionary<string, decimal> Prices);

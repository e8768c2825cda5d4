/*
 * Finds icons and names for CurrencyKind in the content file it passes to ItemConfigBase.
 */
namespace Quillmere;

public sealed class ModelCurrencyItemConfig() : ItemConfigBase<CurrencyKind>("wallets/currencies");

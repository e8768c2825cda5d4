/*
 * Keys for keyed dialogs; PopUpRegistry matches such keys exactly, including case.
 */
namespace Quillmere.QM;

public static class PopUpKey
{
    public const string SeasonPassPurchase = "SeasonPassPurchase";
    public const string SeasonPassStart = "SeasonPassStart";
    public const string SeasonPassEnd = "SeasonPassEnd";
    public const string SeasonPass = "SeasonPass";
}

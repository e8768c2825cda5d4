namespace Quillmere;

public static class MergeGameObjctKind
{
    /// <summary>Stands in an empty cell under a closed lock space.</summary>
    public const string Lock = "Lock";
    public const string Bag = "Bag";
    public const string Shell = "Shell";
    public const string Fishing = "Fishing";
    public const string Explore = "Explore";
    public const string Object5 = "Object5";
    public const string Object6 = "Object6";
    public const string Object7 = "Object7";
    public const string Object8 = "Object8";
    public const string Object9 = "Object9";
    public const string Worker = "Worker";
    public const string Castle = "Castle";

    /// <summary>Fills the other cells that the castle stands on.</summary>
    public const string BlockSpace = "CastleAround";
    public const string CashChest = "CashChest";
    public const string AdBox = "Ad";
}

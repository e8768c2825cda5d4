namespace Quillmere;

/// <summary>One target of the level in play.</summary>
public sealed class HuntableItemData(ItemOrder order)
{
    public int UID => order.UID;
    public int PinID => order.PinID;
    public int PhaseIndex => order.PhaseIndex;
    public int TypeID { get; set; } = order.TypeID;
    public bool Hunted { get; set; }
}

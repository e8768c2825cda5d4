namespace Quillmere.Maps;

/// <summary>One target of a target list: which type of item hides on which pin, in which area.</summary>
public sealed record ItemOrder(int UID, int PinID, int TypeID, int PhaseIndex)
{
    /// <summary>Reads the short form "UID:TypeID:PhaseIndex", in which the pin has the target's number.</summary>
    public static ItemOrder Parse(string text)
    {
        int[] fields = [.. text.Split(':').Select(int.Parse)];
        return new(fields[0], fields[0], fields[1], fields[2]);
    }

    public override string ToString() => $"{UID}:{PinID}:{TypeID}:{PhaseIndex}";
}

using System.Text.Json.Serialization;

namespace Quillmere;

/// <summary>How many targets of one type there are, and how many of them are found.</summary>
[JsonConverter(typeof(HuntableItemCountSaveType))]
public sealed class HuntableItemCount(int typeId)
{
    public int TypeID => typeId;
    public int Total { get; set; }
    public int Hunted { get; set; }
    public bool IsCompleted => Total == Hunted;
}

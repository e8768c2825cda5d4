/*
 * Tracks which types of a set have been found, so that repeats do not raise the progress. The
 * flags are the real state, and Progress is recounted from them after each find and load. They are
 * kept by kind, so missions of one kind share them.
 */
namespace Quillmere;

/// <summary>Counts the different types found of a row's set. Its saved form is one flag per type of the set.</summary>
public sealed class MissionParameterMultiHuntKind(MissionCatalog.Row[] dataList) : MissionParameterWithRows(dataList)
{
    private readonly Dictionary<int, int[]> _typeLists = dataList.ToDictionary(
        row => row.Id,
        row =>
            ItemCatalog
                .AlbumTypes.ItemTypes.Where(type => type.Kind == row.Category)
                .Select(type => type.TypeID)
                .ToArray()
    );
    private readonly Dictionary<int, List<bool>> _huntFlags = [];

    public void CheckHunt(Mission mission, int typeID)
    {
        var flags = FlagsOf(mission);
        // For the set 4, 9, 12, finding 9 gives progress 1, and finding 9 again leaves it at 1.
        foreach (var (index, type) in _typeLists[mission.Kind].Index())
            flags[index] |= type == typeID;
        mission.Progress = flags.Count(flag => flag);
    }

    public override object GetSave(Mission mission) => string.Join(',', FlagsOf(mission));

    public override void Load(Mission mission, string data)
    {
        string[] parts = data.Split(',');
        _huntFlags[mission.Kind] = parts.All(part => bool.TryParse(part, out _)) ? [.. parts.Select(bool.Parse)] : [];
        mission.Progress = FlagsOf(mission).Count(flag => flag);
    }

    public override void Reset(Mission mission)
    {
        base.Reset(mission);
        _huntFlags.Remove(mission.Kind);
    }

    private List<bool> FlagsOf(Mission mission)
    {
        if (!_huntFlags.TryGetValue(mission.Kind, out var flags))
            _huntFlags[mission.Kind] = flags = [];
        // Fills up a new list, or a saved one shorter than the set, with types not yet found.
        while (flags.Count < _typeLists[mission.Kind].Length)
            flags.Add(false);
        return flags;
    }
}

namespace Quillmere.Serialize;

/// <summary>A list of pairs that becomes a dictionary when it is first looked into. The first pair of a key wins.</summary>
public class TableBase<TKey, TValue, TPair>
    where TKey : notnull
    where TPair : KeyAndValue<TKey, TValue>
{
    private readonly List<TPair> _list = [];
    private Dictionary<TKey, TValue>? _table;

    public static Dictionary<TKey, TValue> ConvertListToDictionary(List<TPair> list) =>
        list.DistinctBy(pair => pair.Key).ToDictionary(pair => pair.Key, pair => pair.Value);

    public Dictionary<TKey, TValue> GetTable() => _table ??= ConvertListToDictionary(_list);

    public List<TPair> GetList() => _list;
}

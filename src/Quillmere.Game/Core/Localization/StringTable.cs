namespace Quillmere.Serialize;

public sealed class StringTable : TableBase<string, string, StringPair>;

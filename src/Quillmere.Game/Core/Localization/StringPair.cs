namespace Quillmere.Serialize;

public sealed record StringPair(string Key, string Value) : KeyAndValue<string, string>(Key, Value);

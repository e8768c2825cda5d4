/*
 * Pairs a key with its value, the entry type that `TableBase` turns into dictionaries.
 */
namespace Quillmere.Serialize;

public record KeyAndValue<TKey, TValue>(TKey Key, TValue Value);

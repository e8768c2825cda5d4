/*
 * Wraps a whole number as a record, so two with the same Value are equal.
 */
namespace Quillmere;

public sealed record IntValueScriptable(int Value);

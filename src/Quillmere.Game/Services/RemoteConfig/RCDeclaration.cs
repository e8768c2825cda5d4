namespace Quillmere;

/// <summary>One entry of a file in <c>content/remote</c>. Exactly one of the seven kinds holds its default.</summary>
public sealed record RCDeclaration
{
    public bool? Bool { get; init; }
    public int? Int { get; init; }
    public float? Float { get; init; }
    public double? Double { get; init; }
    public string? Text { get; init; }
    public string? IntList { get; init; }
    public string? PairList { get; init; }

    /// <summary>The bounds of a number, or of each item of a list.</summary>
    public int? Min { get; init; }
    public int? Max { get; init; }
    public int? MinCount { get; init; }
    public int? MaxCount { get; init; }

    /// <summary>How the default breaks its own bounds, which would clamp it without a word, or null when it keeps them.</summary>
    public string? DefaultBreach(string key)
    {
        RCBounds bounds = new(Min, Max);
        return this switch
        {
            { Int: { } value } => bounds.Breach(key, value),
            { Float: { } value } => bounds.Breach(key, value),
            { Double: { } value } => bounds.Breach(key, value),
            { IntList: { } value } => QM.RCValueIntList.Breach(
                key,
                QM.RCValueIntList.Parse(value),
                bounds,
                new(MinCount, MaxCount)
            ),
            _ => null,
        };
    }

    public RCValueBase Create(string key) =>
        this switch
        {
            { Bool: { } value } => new RCValueBool(key, value),
            { Int: { } value } => new QM.RCValueInt(key, value, new(Min, Max)),
            { Float: { } value } => new QM.RCValueFloat(key, value, new(Min, Max)),
            { Double: { } value } => new RCValueDouble(key, value, new(Min, Max)),
            { Text: { } value } => new QM.RCValueString(key, value),
            { IntList: { } value } => new QM.RCValueIntList(key, value, new(Min, Max), new(MinCount, MaxCount)),
            { PairList: { } value } => new QM.RCValueIntStringPairList(key, value),
            _ => throw new InvalidDataException($"content/remote: \"{key}\" has no default."),
        };
}

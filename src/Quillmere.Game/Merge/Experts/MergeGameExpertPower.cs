namespace Quillmere;

/// <param name="Value">A percentage.</param>
public sealed record MergeGameExpertPower(MergeGameExpertPowerKind Kind, int Value);

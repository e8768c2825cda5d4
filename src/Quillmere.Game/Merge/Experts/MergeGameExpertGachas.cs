namespace Quillmere;

/// <summary>The draw of one rarity: its first price, and the factor by which each paid draw raises it.</summary>
public sealed record MergeGameExpertGachas(string NameKey, Color Color, Sprite Icon, double Cost, int CostMulti);

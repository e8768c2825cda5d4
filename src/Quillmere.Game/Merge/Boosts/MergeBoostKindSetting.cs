namespace Quillmere;

/// <param name="KindName">The key of the text that describes a boost of this kind.</param>
public sealed record MergeBoostKindSetting(MergeBoostKind MergeBoostKind, string KindName, Sprite KindSprite);

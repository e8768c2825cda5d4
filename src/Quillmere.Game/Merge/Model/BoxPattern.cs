namespace Quillmere;

/// <summary>The weights of a stage's kinds in new boxes, up to a level within the stage.</summary>
public sealed record BoxPattern(int Level, int[] Percent);

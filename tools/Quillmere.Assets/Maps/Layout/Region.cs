namespace Quillmere.Assets;

/// <summary>A district of the plan with its names looked up.</summary>
public sealed record Region(int Index, Outline Outline, Ground? Ground, Scatter[] Fill)
{
    /// <summary>Whether it is a path to walk or drive on, which a river is not.</summary>
    public bool IsWay => Outline.IsPath && Ground is { Wet: false };
}

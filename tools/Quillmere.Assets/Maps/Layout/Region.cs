namespace Quillmere.Assets;

/// <summary>A district of the plan with its names looked up.</summary>
public sealed record Region(int Index, Outline Outline, Ground? Ground, Scatter[] Fill)
{
    private const float WidestRoad = 400;

    /// <summary>Whether it is a path to walk or drive on, which a river is not.</summary>
    public bool IsWay => Outline.IsPath && Ground is { Wet: false };

    /// <summary>A way no wider than a road. A ski run or a valley floor is a place in itself.</summary>
    public bool IsThoroughfare => IsWay && Outline.Width <= WidestRoad;
}

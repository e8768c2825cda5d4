namespace Quillmere.Assets;

/// <summary>One step of a fill: what to set down, and how.</summary>
/// <param name="Of">A part; its names are dealt in turn, so that none repeats before all have come.</param>
public sealed record Scatter(string Of)
{
    /// <summary>How much of the district's free ground to take.</summary>
    public float Share { get; init; } = 1;

    /// <summary>How many to set down at most.</summary>
    public int Most { get; init; } = int.MaxValue;

    /// <summary>The room kept free around each.</summary>
    public float Gap { get; init; } = 10;

    /// <summary>How many of their own sizes two of the same name stay apart.</summary>
    public float Apart { get; init; } = 2.6f;

    /// <summary>Sets them in staggered rows this far apart, "x,y": crops, orchards.</summary>
    public string? Grid { get; init; }

    /// <summary>Follows a path's middle or a district's edge at this distance: below zero is above it, or outside.</summary>
    public float? Along { get; init; }

    /// <summary>For a theme's row: the points that its line passes.</summary>
    public string? Through { get; init; }

    /// <summary>The step along a line; 0 sets them side by side.</summary>
    public float Every { get; init; }

    /// <summary>Each reaches to the next, as lengths of fence do.</summary>
    public bool Joined { get; init; }

    /// <summary>Only where the line runs across the map, as houses and cars need.</summary>
    public bool Level { get; init; }

    /// <summary>Neither needs room nor takes any: road markings, bunting, clouds.</summary>
    public bool Loose { get; init; }
}

namespace Quillmere.Maps;

public enum MapMotion
{
    /// <summary>Floats by the travel and back.</summary>
    Bob,

    /// <summary>Rocks a few degrees about its foot.</summary>
    Sway,

    /// <summary>Turns about its centre.</summary>
    Spin,

    /// <summary>Goes by the travel, turns round (mirrored) and comes back.</summary>
    Patrol,

    /// <summary>Goes by the travel while it fades in and out, again and again: smoke, bubbles, falling leaves.</summary>
    Drift,

    /// <summary>Swells and shrinks.</summary>
    Pulse,
}

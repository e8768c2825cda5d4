namespace Quillmere.Assets;

/// <summary>What an element of a figure becomes on the map. The first three are painted in this order.</summary>
public enum Role
{
    Flat,
    Shadow,
    Standing,
    Pin,
    Tap,
}

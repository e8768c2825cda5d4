namespace Quillmere.Maps;

/// <summary>What flies up from a tapped decoration.</summary>
public enum EffectType
{
    Normal,
    Leaf,
    Water,
}

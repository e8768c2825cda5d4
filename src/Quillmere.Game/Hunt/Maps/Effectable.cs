namespace Quillmere;

/// <summary>Asks the map for leaves, spray or sparkles where its decoration is tapped.</summary>
public sealed class Effectable(TappableObject tappable, EffectType effectType) : Component(tappable.Node)
{
    public static readonly Signal<PointerEvent?, EffectType> OnTap = new();

    protected override void OnEnable() => Listen(tappable.OnTapped, pointer => OnTap.Raise(pointer, effectType));
}

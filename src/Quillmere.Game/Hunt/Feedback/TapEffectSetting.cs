/*
 * Gathers the effects for taps, finds and trails, with the pictures they use. The Play methods do
 * not look at IsEnabled, so a caller that follows the remote switch has to ask it first.
 */
namespace Quillmere;

/// <summary>What a tap on the map throws up.</summary>
public sealed class TapEffectSetting
{
    public bool IsEnabled => RemoteValues.Bool("enable_tap_effect").AppliedValue;

    /// <summary>What is left behind a found item in flight.</summary>
    public Sprite HuntTrailEffect => "ui-sparkle";

    public void PlayTap(Node layer, Vector2 world) => Effects.Ripple(layer, world, Color.White, 130);

    public void PlayFind(Node layer, HuntableItem item)
    {
        var world = item.Node.WorldPosition;
        Effects.Ripple(layer, world, Palette.Gold, 240);
        // A ticket scatters copies of its own icon; for other items null leaves the picture to
        // Burst.
        Effects.Burst(layer, world, item is TicketHuntable ? item.Icon : null);
    }

    public void Play(EffectType type, Node layer, Vector2 world) =>
        Effects.Burst(layer, world, GetEffectTemplate(type), count: 7, radius: 110, size: 40);

    public Sprite GetEffectTemplate(EffectType type) =>
        type switch
        {
            EffectType.Leaf => "ui-leaf",
            EffectType.Water => "droplet",
            _ => "ui-sparkle",
        };
}

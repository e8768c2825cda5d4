/*
 * Looks a flight up by its exact name among those given at construction; the first match wins, and
 * an unknown name gives null.
 */
namespace Quillmere;

/// <summary>A scene's coin flights by name.</summary>
public sealed class IconEffectManager(Node node, params IconEffect[] effects)
    : SingletonComponent<IconEffectManager>(node)
{
    public const string MergeCoin = "merge_coin";
    public const string MergeCash = "merge_cash";

    public IconEffect? GetEffect(string name) => Array.Find(effects, effect => effect.IconEffectName == name);
}

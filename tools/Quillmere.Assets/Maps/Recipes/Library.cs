/*
 * Resolves the names that a theme uses to props, scenes, colours, lists and other entries. The
 * constructor settles the order of search once, and the lookups afterwards only read. Shelves are
 * searched from the front, and props and scenes are merged so that the first of a name stays,
 * while the palette is layered the other way round, because there the last one wins.
 */
using System.Reflection;
using System.Text.Json;

namespace Quillmere.Assets;

/// <summary>Finds what a theme names: in its recipe, then in its kind, then in the common stock, then in other kinds.</summary>
public sealed class Library
{
    public const string Common = "common";

    /// <summary>
    /// Gathered once for the whole program. Public static methods with other parameters are passed
    /// over, and a kind without a props class gives an empty group, so the constructor's loop needs
    /// no check.
    /// </summary>
    private static readonly ILookup<string, MethodInfo> PropsByKind = typeof(Library)
        .Assembly.GetTypes()
        .Where(type => type.IsDefined(typeof(PropsAttribute)))
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .Where(method => method.GetParameters() is [var only] && only.ParameterType == typeof(Pen))
        .ToLookup(method => method.DeclaringType!.GetCustomAttribute<PropsAttribute>()!.Kind);

    private readonly List<PlaceKind> _shelves;
    private readonly Dictionary<string, (string? Scene, Action<Pen>? Prop)> _things = [];

    public Library(IReadOnlyDictionary<string, PlaceKind> kinds, ThemeRecipe recipe)
    {
        if (!kinds.ContainsKey(recipe.Kind))
            throw new InvalidDataException($"There is no kind of place \"{recipe.Kind}\".");
        // Union keeps the first of each name: kind "zoo" among common, farm and zoo gives zoo,
        // common, farm. The ordinal sort keeps the choice between other kinds the same from run to
        // run. "common" must be among the kinds, or the lookups below throw.
        string[] order = [.. new[] { recipe.Kind, Common }.Union(kinds.Keys.Order(StringComparer.Ordinal))];
        var own = new PlaceKind { Lists = recipe.Lists, Fills = recipe.Fills };
        _shelves = [own, .. order.Select(kind => kinds[kind])];
        foreach (string kind in order)
        {
            // Props go in before the scenes of the same kind, so a prop wins over a scene of its
            // name there, yet a nearer kind's scene still wins over a farther kind's prop.
            foreach (var method in PropsByKind[kind])
                _things.TryAdd(
                    JsonNamingPolicy.KebabCaseLower.ConvertName(method.Name),
                    (null, method.CreateDelegate<Action<Pen>>())
                );
            foreach (var (name, scene) in kinds[kind].Scenes)
                _things.TryAdd(name, (scene, null));
        }

        // Snow and darkness change every prop, so they are never borrowed from another kind.
        var borrowed = order
            .Skip(2)
            .Reverse()
            .Select(kind => kinds[kind].Palette.Where(colour => colour.Key is not ("snow" or "light")).ToDictionary());
        Palette = new([.. borrowed, kinds[Common].Palette, kinds[recipe.Kind].Palette, recipe.Palette]);
    }

    public Palette Palette { get; }

    /// <summary>
    /// An unknown name gives null here and in Prop, whereas List, Outfit, Ground and Fill throw.
    /// </summary>
    public string? Scene(string name) => _things.GetValueOrDefault(name).Scene;

    public Action<Pen>? Prop(string name) => _things.GetValueOrDefault(name).Prop;

    public float? SizeOf(string picture) => _shelves.Find(shelf => shelf.Sizes.ContainsKey(picture))?.Sizes[picture];

    public string List(string name) => Find(shelf => shelf.Lists, name, "list");

    public Outfit Outfit(string name) => Find(shelf => shelf.Outfits, name, "outfit");

    public Ground Ground(string name) => Find(shelf => shelf.Grounds, name, "ground");

    public Scatter[] Fill(string name) => Find(shelf => shelf.Fills, name, "fill");

    /// <summary>
    /// The first shelf with the name supplies the whole entry; entries of the same name are not
    /// merged.
    /// </summary>
    private T Find<T>(Func<PlaceKind, Dictionary<string, T>> section, string name, string what) =>
        _shelves.Select(section).FirstOrDefault(entries => entries.ContainsKey(name)) is { } found
            ? found[name]
            : throw new InvalidDataException($"There is no {what} \"{name}\".");
}

namespace Quillmere.Assets;

/// <summary>A theme's named colours. A name may stand for several, written "rrggbb rrggbb", of which one is drawn.</summary>
public sealed class Palette
{
    private readonly Dictionary<string, Ink[]> _inks = [];

    /// <param name="layers">Later ones replace the colours of earlier ones.</param>
    public Palette(params IEnumerable<IReadOnlyDictionary<string, string>> layers)
    {
        foreach (var (name, colours) in layers.SelectMany(layer => layer))
            _inks[name] = [.. colours.Split(' ').Select(Parse)];
        Light = Has("light") ? this["light"] : Ink.White;
    }

    /// <summary>The light over the whole map: white by day.</summary>
    public Ink Light { get; }

    /// <summary>Whether lamps and windows are lit.</summary>
    public bool IsDark => Light.Colour.Green < 215;

    /// <summary>The first colour of that name, or the colour written as "rrggbb".</summary>
    public Ink this[string name] => _inks.TryGetValue(name, out var inks) ? inks[0] : Parse(name);

    public bool Has(string name) => _inks.ContainsKey(name);

    public Ink Pick(string name, Dice dice) => _inks.TryGetValue(name, out var inks) ? dice.Pick(inks) : Parse(name);

    private static Ink Parse(string text) =>
        text.Length is 6 or 8 && SKColor.TryParse(text, out var colour)
            ? new Ink(colour)
            : throw new InvalidDataException($"There is no colour \"{text}\".");
}

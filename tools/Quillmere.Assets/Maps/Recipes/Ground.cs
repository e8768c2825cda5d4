namespace Quillmere.Assets;

/// <summary>A surface. Its colours are names of the palette, or "rrggbb".</summary>
/// <param name="Pattern">A prop that marks one square of it, see <see cref="Patterns"/>.</param>
/// <param name="Rims">Borders around it from the outside in, each "colour width".</param>
/// <param name="Rise">The height of the cliff under it, or, below zero, of the bank above it.</param>
/// <param name="Side">The colour of that cliff or bank.</param>
/// <param name="Wet">Only its own fill stands on it, and paths cross it on bridges.</param>
/// <param name="Paved">As a path it crosses water as it is, between parapets, and not on planks.</param>
public sealed record Ground(
    string Colour,
    string? Pattern = null,
    string[]? Rims = null,
    float Rise = 0,
    string Side = "stone",
    bool Wet = false,
    bool Paved = false
)
{
    public IEnumerable<(string Colour, float Width)> Borders =>
        (Rims ?? []).Select(rim => rim.Split(' ')).Select(words => (words[0], Part.Number(words[1])));
}

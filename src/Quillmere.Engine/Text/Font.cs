namespace Quillmere.Engine;

/// <summary>A typeface, and a second one for the characters it lacks.</summary>
public sealed class Font(string path, Font? fallback = null)
{
    private const float MeasuredSize = 100;
    private readonly Dictionary<char, Glyph> _glyphs = [];

    /// <summary>The font of labels that name none. The host sets it once.</summary>
    public static Font Default { get; set; } = null!;

    private SKFont Face =>
        field ??= new(SKTypeface.FromFile(path) ?? throw new InvalidDataException($"{path}: this is not a font."))
        {
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
        };

    public bool HasGlyph(char character) => GlyphOf(character).Id != 0;

    internal Glyph GlyphOf(char character)
    {
        if (_glyphs.TryGetValue(character, out var glyph))
            return glyph;
        ushort id = Face.GetGlyph(character);
        return _glyphs[character] =
            id == 0 && fallback is not null
                ? fallback.GlyphOf(character)
                : new(this, id, AtSize(MeasuredSize).GetGlyphWidths([id])[0] / MeasuredSize);
    }

    internal SKFont AtSize(float size)
    {
        Face.Size = size;
        return Face;
    }

    /// <param name="Advance">Its width at size 1.</param>
    internal readonly record struct Glyph(Font Font, ushort Id, float Advance);
}

namespace Quillmere.Assets;

/// <summary>A colour to draw with, written 0xRRGGBB. It may fade to a second colour at the bottom of a shape.</summary>
/// <param name="Shines">Keeps its brightness on maps at dusk or night: windows, lamps, flames.</param>
public readonly record struct Ink(SKColor Colour, SKColor? Bottom = null, bool Shines = false)
{
    public static readonly Ink White = 0xFFFFFF;
    public static readonly Ink Cream = 0xFFF5E0;
    public static readonly Ink Coal = 0x3B3347;
    public static readonly Ink Iron = 0x565A70;
    public static readonly Ink Steel = 0xB4BDCC;
    public static readonly Ink Gold = 0xFFC53D;
    public static readonly Ink Red = 0xE8504A;
    public static readonly Ink Orange = 0xFF9340;
    public static readonly Ink Pink = 0xFF8FB5;
    public static readonly Ink Blue = 0x4487DB;
    public static readonly Ink Green = 0x4CAF62;
    public static readonly Ink Straw = 0xEBC56A;
    public static readonly Ink Soil = 0x8A5C3E;
    public static readonly Ink Clay = 0xD47A4E;
    public static readonly Ink Lamplight = new(new SKColor(0xFFFFE38A), Shines: true);

    /// <summary>Shade leans to violet and light to warm white, which looks livelier than black and white.</summary>
    public static readonly Ink Shade = 0x2A1B4D;
    private static readonly Ink Sun = 0xFFFDEB;

    public static implicit operator Ink(int rgb) => new(new SKColor(0xFF000000 | (uint)rgb));

    public Ink Dark(float amount = 0.18f) => Mix(Shade, amount);

    public Ink Light(float amount = 0.25f) => Mix(Sun, amount);

    public Ink Alpha(float opacity) => this with { Colour = Colour.WithAlpha((byte)(opacity * 255)) };

    public Ink To(Ink bottom) => this with { Bottom = bottom.Colour };

    public Ink Shining() => this with { Shines = true };

    public Ink Mix(Ink other, float amount)
    {
        byte Blend(byte from, byte to) => (byte)(from + (to - from) * amount);
        var (a, b) = (Colour, other.Colour);
        var mixed = new SKColor(Blend(a.Red, b.Red), Blend(a.Green, b.Green), Blend(a.Blue, b.Blue), a.Alpha);
        return new(mixed, Shines: Shines);
    }

    /// <summary>How this ink looks under a coloured light.</summary>
    public Ink Under(Ink light)
    {
        SKColor Dim(SKColor colour) =>
            new(
                (byte)(colour.Red * light.Colour.Red / 255),
                (byte)(colour.Green * light.Colour.Green / 255),
                (byte)(colour.Blue * light.Colour.Blue / 255),
                colour.Alpha
            );
        return Shines ? this : new(Dim(Colour), Bottom is { } bottom ? Dim(bottom) : null);
    }
}

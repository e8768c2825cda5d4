/*
 * Converts colours between float channels, hex text, JSON and Skia's bytes, with Parse and Hex
 * dividing by 255 on the way in and Byte clamping and rounding on the way out.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Quillmere.Engine;

/// <summary>A colour with straight alpha, every channel from 0 to 1. In JSON it is "#RRGGBB" or "#RRGGBBAA".</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// White at no alpha, so a Lerp from here to White changes only the alpha.
    /// </summary>
    public static readonly Color Clear = new(1, 1, 1, 0);

    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Parse(string text)
    {
        if (text is not ['#', .. { Length: 6 or 8 } digits])
            throw new FormatException($"\"{text}\" is not a colour like #RRGGBB.");
        uint value = uint.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // With eight digits the alpha is the lowest byte: #11223380 gives Hex 112233 and an alpha
        // of 128 / 255.
        return digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 255) / 255f);
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Black takes this colour's alpha, so only the other three channels move.
    /// </summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>"#RRGGBB", as a colour tag takes it.</summary>
    public string ToHex() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    public SKColor ToSkia(float opacity = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * opacity));

    /// <summary>
    /// Adding 0.5 makes the cast round to the nearest: a channel of 0.5 gives 127.5, then 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    private sealed class Converter() : TextJsonConverter<Color>(Parse, color => $"{color.ToHex()}{Byte(color.A):X2}");
}

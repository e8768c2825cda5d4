namespace Quillmere;

public static class Palette
{
    /// <summary>Text.</summary>
    public static readonly Color Ink = Color.Hex(0x4A3A6B);

    /// <summary>Text of the second rank.</summary>
    public static readonly Color SoftInk = Color.Hex(0x8A7CA3);

    /// <summary>Panels.</summary>
    public static readonly Color Cream = Color.Hex(0xFFF6E3);

    /// <summary>Wells, tracks and the lips of cards.</summary>
    public static readonly Color Sand = Color.Hex(0xEADDC2);

    /// <summary>The button that goes on; progress.</summary>
    public static readonly Color Green = Color.Hex(0x55BE66);

    /// <summary>The button that goes elsewhere.</summary>
    public static readonly Color Blue = Color.Hex(0x4CA5EA);

    /// <summary>Badges, warnings and the button that gives up.</summary>
    public static readonly Color Red = Color.Hex(0xEC5A55);
    public static readonly Color Gold = Color.Hex(0xFFC94D);
    public static readonly Color Orange = Color.Hex(0xFF9A3C);
    public static readonly Color Violet = Color.Hex(0x8C6FDB);
    public static readonly Color Pink = Color.Hex(0xF77FB0);
    public static readonly Color Sky = Color.Hex(0xDCF0FF);
    public static readonly Color Disabled = Color.Hex(0xBDB6C9);
    public static readonly Color Shadow = Ink.WithAlpha(0.22f);

    /// <summary>What lies over the screen behind a dialog.</summary>
    public static readonly Color Dim = Color.Hex(0x241B3D).WithAlpha(0.68f);
}

/*
 * Draws two boats and a bell tower for canal scenes, each in a public method that paints back to
 * front on the given pen, so the gondola's figures go in before the hull that hides their lower
 * parts.
 */
namespace Quillmere.Assets;

[Props("town")]
public static class CanalProps
{
    public static void Gondola(Pen p)
    {
        p.Wake(290);
        p.Put("@push:sailor", 96, 24);
        p.Put("@peek flip", -56, 22);
        p.Pin(10, 18);
        p.Shape(Ink.Coal, "M-170 84Q-150 26 -90 30H100Q146 30 164 66Q160 -2 90 -2H-90Q-166 0 -170 84z");
        p.Line(Ink.Gold, 3, -110, 20, 110, 20);
        p.Line(p.Wood, 5, 46, 110, 130, -14);
    }

    public static void Barge(Pen p)
    {
        var paint = p.Accent;
        p.Wake(420);
        p.Block(10, 36, 280, 66, 30, paint.Light(0.3f));
        p.Strokes(p.Glass, 28, 4, i => $"M{i * 66 - 90} 74h.1");
        p.Put("planter", -80, 106, 0.7f);
        p.Put("@lounge", 100, 108);
        p.Pin(0, 106);
        Boats.Hull(p, 440, 48, paint.Dark(0.3f));
    }

    public static void BellTower(Pen p)
    {
        Ink brick = 0xD0785A;
        p.Pin(-112, 0);
        p.Block(0, 0, 180, 600, 90, brick);
        p.Planks(0, 140, 180, 330, brick, 45);
        p.Clock(0, 530, 46);
        // Levels are stacked by hand: the brick ends at 600, where the belfry starts, and that
        // ends at 730, just under the spire at 732. Changing one height means moving everything
        // above it.
        p.Block(0, 600, 196, 130, 96, Ink.Cream);
        foreach (float x in Pen.Spread(-56, 56, 3))
            p.Arch(x, 620, 36, 86, Ink.Coal);
        p.Spire(0, 732, 186, 96, 200, 0x4FA39A);
        p.Door(0, 0, p.Wood);
    }
}

/*
 * Draws what is grown on the land and the places that go with it, from single plants to a house.
 * Each method is independent and works only through the Pen it is given, taking colours from it
 * and rolling it for variation. Plants roll a chance before placing a pin, so only some copies get
 * one. A rolled size is stored in a local before it is used in several path strings, which keeps
 * the outlines joined.
 */
namespace Quillmere.Assets;

[Props("farm")]
public static class Harvest
{
    /// <summary>A stretch of a bulb field, in the scene's colour.</summary>
    public static void Bulbs(Pen p)
    {
        if (p.Chance(0.08f))
            p.Pin(0, 22);
        var bloom = p.Tint(p.Bloom);
        p.Strokes(p.Leaf.Dark(0.1f), 7, 7, i => $"M{i * 15 - 45} 0v26");
        p.Strokes(bloom.Dark(0.12f), 14, 6, i => $"M{i * 17 - 42} {p.Any(40, 46)}v6");
        // The front row is painted after the darker one, sits lower at 24 to 32 against 40 to 46,
        // and is shifted 6 to the left, so both rows stay visible.
        p.Strokes(bloom, 15, 6, i => $"M{i * 17 - 48} {p.Any(24, 32)}v6");
        p.NoShadow();
    }

    public static void Vine(Pen p)
    {
        if (p.Chance(0.14f))
            p.Pin(30, 0);
        p.Curve(p.Colour("bark"), 6, "M0 0q-8 20 0 44M-54 0v70");
        p.Foliage(0, 60, 62, 28, p.Leaf);
        p.Strokes(0x7A4AA8, 9, 3, i => $"M{i * 34 - 40} {p.Any(42, 56)}h9m-4 -7v-5");
    }

    public static void Cypress(Pen p)
    {
        var leaf = p.Colour("pine");
        float height = p.Any(220, 300);
        p.Pin(34, 0);
        p.Shape(leaf.Dark(), $"M0 0C-70 20 -30 {height * 0.7f} 0 {height}C30 {height * 0.7f} 70 20 0 0z");
        // Shares the height and tip of the darker outline but pulls in on the right, leaving a
        // dark strip there as the shaded side.
        p.Shape(leaf, $"M-4 4C-66 24 -30 {height * 0.7f} 0 {height}C10 {height * 0.7f} 30 30 -4 4z");
        p.Stands(50, 16);
        p.Huddles(0.7f);
    }

    public static void Villa(Pen p)
    {
        var (wall, roof) = (p.Tint(0xF7D596), Ink.Clay);
        p.Block(-250, 0, 190, 460, 110, wall);
        p.Spire(-250, 460, 200, 110, 90, roof);
        // The wing spans -160 to 380 and the tower ends at -155, so they overlap by 5 and no gap
        // shows between them.
        p.Block(110, 0, 540, 290, 150, wall);
        p.RidgeRoof(110, 290, 540, 150, 50, roof, wall);
        foreach (float y in Pen.Spread(70, 350, 3))
            p.LivedInWindow(-250, y, arched: true);
        // Bays are about 127 apart, which leaves some 35 of wall between the 92 wide arches.
        foreach (float x in Pen.Spread(-80, 300, 4))
        {
            p.LivedInWindow(x, 184, Ink.Green.Dark());
            p.Arch(x, 0, 92, 136, wall.Dark(0.4f));
            p.Put("barrel|planter|@wave", x, 0, 0.9f);
        }
    }

    public static void Vat(Pen p)
    {
        var wood = p.Wood;
        p.Drum(0, 24, 190, 60, wood, 0x7A3A88);
        p.Put("@hail", -34, 82);
        p.Put("@hail:kid flip", 40, 78);
        p.Curve(Ink.Iron, 5, "M-95 44q95 -64 190 0M-95 70q95 -64 190 0");
        p.Pin(116, 0);
    }

    public static void Pumpkin(Pen p)
    {
        var skin = p.Dice.Pick(Ink.Orange, Ink.Orange.Dark(0.08f), Ink.Orange.Mix(Ink.Gold, 0.5f));
        if (p.Chance(0.2f))
            p.Pin(30, 8);
        // The random scale applies to the whole fruit at once, so stalk and ribs keep their
        // proportions. The pin above is outside it and keeps its place.
        p.At(
            0,
            0,
            () =>
            {
                p.Line(Ink.Green.Dark(), 7, 0, 44, 5, 58);
                p.Oval(0, 24, 36, 26, skin.Dark(0.14f));
                p.Oval(-1, 24, 24, 26, skin);
                p.Ring(-1, 24, 9, 24, 2, skin.Dark(0.14f));
            },
            p.Any(0.75f, 1.15f)
        );
    }
}

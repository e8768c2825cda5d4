namespace Quillmere.Assets;

/// <summary>Large rocks.</summary>
[Props]
public static class Outcrops
{
    /// <summary>A stack of slabs whose top is always 110 up, so that a scene can stand something on it.</summary>
    public static void Crag(Pen p)
    {
        var stone = p.Tint(p.Stone);
        p.Pin(-124, 0);
        p.Shape(stone.Dark(0.22f), "M-110 2L-96 70L-70 118L64 124L98 76L116 2Q0 -14 -110 2z");
        p.Poly(stone.Dark(0.07f), -110, 2, -96, 70, -76, 104, 40, 98, 52, 50, 34, -6);
        p.Poly(p.Has("snow") ? p.Colour("snow") : stone.Light(0.22f), -76, 104, -62, 126, 64, 128, 74, 110, 40, 96);
        p.Curve(stone.Dark(0.28f), 3, "M-92 62l60 -8l20 8M-20 28l58 6");
        p.Dome(104, -6, 52, 30, stone.Dark(0.08f));
    }
}

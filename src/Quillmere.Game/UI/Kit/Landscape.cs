namespace Quillmere;

/// <summary>The lakeside that lies behind the title and the menus, with clouds drifting over it.</summary>
public static class Landscape
{
    private static readonly Color SkyTop = Color.Hex(0x7CC8F5);
    private static readonly Color SkyBottom = Color.Hex(0xFFF3D6);
    private static readonly (float X, float Drop, float Width)[] Clouds =
    [
        (-380, 170, 340),
        (360, 330, 260),
        (-60, 90, 200),
        (-300, 820, 220),
        (420, 760, 300),
    ];

    /// <summary>Fills the parent. Returns the ground, 1440 by 1000 on the bottom edge, for things to stand on.</summary>
    public static Node Build(Node parent)
    {
        var sky = Ui.Box(parent, "Sky", SkyTop).WithGradient(SkyBottom).Fill(0, 0, 0, 560).Node;
        foreach (var (x, drop, width) in Clouds)
        {
            var cloud = Ui.Icon(sky, "ui-cloud", width, "Cloud").Faded(0.9f);
            cloud.Looping(() =>
                cloud.At(Anchor.Top, x, -drop).MoveBy(new(width / 3, 0), width / 30, Ease.InOutSine).Loop(yoyo: true)
            );
        }
        return new Image(parent.Child("Lakeside"), "ui-lakeside").Sized(1440, 1000).Pin(Anchor.Bottom).Node;
    }
}

/*
 * Paints frontier buildings, a wagon, a cactus and a rock mesa, one to a method, on the Pen
 * supplied. Where a size is random it is drawn once at the top, and the remaining coordinates are
 * computed from it so that the parts still join. Supports and rear parts go down before the bodies
 * that cover them, which makes statement order part of the design.
 */
namespace Quillmere.Assets;

/// <summary>A town of the dusty frontier.</summary>
[Props("desert")]
public static class FrontierProps
{
    public static void FalseFront(Pen p)
    {
        var (wall, width) = (p.Tint(p.Wall), p.Any(290, 350));
        p.Block(0, 0, width, 270, 130, wall, p.Roof);
        // The raised front starts 10 below the block's top at 270 and ends at 332, so it joins
        // without a gap.
        p.Box(0, 260, width * 0.66f, 72, wall, p.Dice.Pick(0, 30));
        p.Strokes(wall.Dark(0.14f), 2.5f, 13, i => $"M{-width / 2} {10 + i * 20}h{width}");
        p.Box(0, 266, width * 0.5f, 52, Ink.Cream, 8);
        p.Picture("horse|beer-mug|money-bag|envelope|hammer-and-pick|star|bed", 0, 271, 42);
        p.BothSides(() =>
        {
            p.LivedInWindow(width * 0.28f, 184);
            p.Window(width * 0.3f, 48);
        });
        p.Door(0, 0, p.Wood.Dark());
        p.Box(0, 140, width + 24, 24, p.Roof, 4);
        p.BothSides(() => p.Line(p.Wood.Dark(), 8, width / 2, -10, width / 2, 142));
        p.Stands(width + 10, 60);
    }

    public static void Saguaro(Pen p)
    {
        var green = p.Colour("pine");
        p.Pin(34, 0);
        p.At(
            0,
            0,
            () =>
            {
                // Both arms start on the trunk's centre line, and the trunk painted next hides
                // those ends. Their tips reach at most 148 and 170, below the trunk's 210.
                p.Curve(
                    green.Dark(0.12f),
                    24,
                    $"M0 70H-26Q-46 70 -46 92v{p.Any(24, 56)}M0 100H26Q46 100 46 120v{p.Any(20, 50)}"
                );
                p.Arch(0, 0, 38, 210, green);
                p.Curve(green.Light(), 2.5f, "M-8 8V192M6 8V196");
            },
            p.Any(0.75f, 1.15f)
        );
        p.Stands(50, 16);
        p.Huddles(0.7f);
    }

    public static void Mesa(Pen p)
    {
        var (rock, width, height) = (p.Tint(p.Stone), p.Any(130, 230), p.Any(220, 360));
        // Width is a half-width here: 130 gives a foot from -200 to 200 and a top from -120 to
        // 110.
        var cliff = p.Shape(
            rock,
            $"M{-width - 70} 0Q{-width} 50 {-width + 10} {height}H{width - 20}Q{width} 50 {width + 70} 0Q0 -40 {-width - 70} 0z"
        );
        p.Inside(
            cliff,
            () =>
            {
                p.Strokes(rock.Light(0.22f), 18, 5, i => $"M-320 {50 + i * 66}q320 -46 640 0");
                // The shadow runs out to 340, beyond the widest possible foot at 230 + 70 = 300,
                // and the cliff trims the rest.
                p.Poly(Ink.Shade.Alpha(0.2f), width * 0.4f, height, width * 0.6f, -40, 340, -40, 340, height);
            }
        );
        // Centre -5 and radius width - 15 span exactly the cliff's top edge, from -width + 10 to
        // width - 20.
        p.Oval(-5, height, width - 15, 32, rock.Light(0.35f));
        p.Pin(0, height - 10);
        p.Huddles(0.8f);
    }

    public static void CoveredWagon(Pen p)
    {
        p.Pin(0, 0);
        p.Shape(Ink.Cream, "M-110 80Q-140 190 -100 200Q0 180 100 200Q140 190 110 80z");
        p.Curve(Ink.Cream.Dark(), 3, "M-56 84V190M0 84V188M56 84V190");
        // The wagon bed reaches y 86 and so covers the canvas's lower edge at 80.
        p.Box(0, 44, 240, 42, p.Wood, 4);
        p.BothSides(() => p.Wheel(76, 38, 37, p.Wood.Light()));
    }

    public static void WaterTower(Pen p)
    {
        p.Pin(0, 2);
        p.Curve(p.Wood.Dark(), 9, "M-76 0L-56 230M76 0L56 230M-72 30L58 200M72 30L-58 200");
        p.Drum(0, 230, 170, 130, p.Wood);
        // The hoops run from -85 to 85, the half-width of the 170-wide tank; resize them together.
        p.Curve(Ink.Iron, 5, "M-85 260q85 -56 170 0M-85 330q85 -56 170 0");
        p.Cone(0, 362, 194, 70, p.Roof);
        p.Tap(EffectType.Water, 0, 280, 150);
    }
}

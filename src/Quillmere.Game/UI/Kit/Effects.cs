namespace Quillmere;

/// <summary>Celebrations. Each one cleans up after itself.</summary>
public static class Effects
{
    private static readonly Color[] Party =
    [
        Palette.Gold,
        Palette.Pink,
        Palette.Green,
        Palette.Blue,
        Palette.Orange,
        Palette.Violet,
    ];

    /// <summary>A slowly turning sunburst, to stand behind a prize.</summary>
    public static Image Rays(Node parent, float size, Color color)
    {
        var rays = Ui.Icon(parent, "ui-rays", size, "Rays").Spinning(24);
        (rays.Color, rays.IsRound) = (color, true);
        return rays;
    }

    /// <summary>Throws small pictures out from a world point. Without a sprite they are golden sparkles.</summary>
    public static Node Burst(
        Node parent,
        Vector2 world,
        Sprite? sprite = null,
        int count = 10,
        float radius = 130,
        float size = 46
    )
    {
        const float Seconds = 0.65f;
        var burst = At(parent, "Burst", world, Seconds);
        for (int i = 0; i < count; i++)
        {
            var (sin, cos) = float.SinCos((i + Rng.Value * 0.7f) * float.Tau / count);
            Ui.Icon(burst, sprite ?? "ui-sparkle", size)
                .Scaled(Rng.Range(0.7f, 1.1f))
                .MoveTo(new Vector2(cos, sin) * radius * Rng.Range(0.65f, 1.1f), Seconds, Ease.OutCubic)
                .RotateTo(Rng.Range(-140f, 140f), Seconds)
                .FadeOut(Seconds, Ease.InCubic);
        }
        return burst;
    }

    /// <summary>A ring that widens from a world point and fades.</summary>
    public static Node Ripple(Node parent, Vector2 world, Color color, float size = 170)
    {
        const float Seconds = 0.45f;
        var ripple = At(parent, "Ripple", world, Seconds);
        Ui.Pill(ripple, "Ring", Color.Clear)
            .WithRim(color, 10)
            .Sized(size)
            .Scaled(0.2f)
            .ScaleTo(1, Seconds, Ease.OutCubic)
            .FadeOut(Seconds, Ease.InQuad);
        return ripple;
    }

    /// <summary>Paper that rains over the whole of the parent.</summary>
    public static Node Confetti(Node parent, int count = 70)
    {
        const float Seconds = 3.4f;
        var confetti = parent.Child("Confetti").Fill();
        confetti.Destroy(Seconds);
        var size = confetti.Size;
        for (int i = 0; i < count; i++)
        {
            float fall = Rng.Range(1.8f, 2.6f);
            Ui.Box(confetti, "Paper", Party[i % Party.Length], 5)
                .Sized(Rng.Range(18f, 28f), Rng.Range(30f, 44f))
                .At(Rng.Range(-0.5f, 0.5f) * size.X, size.Y / 2 + 50)
                .Delay(Rng.Range(0, Seconds - fall))
                .MoveBy(new(Rng.Range(-160f, 160f), -size.Y - 100), fall, Ease.InSine)
                .RotateTo(Rng.Range(-900f, 900f), fall, Ease.Linear);
        }
        return confetti;
    }

    private static Node At(Node parent, string name, Vector2 world, float seconds)
    {
        var node = parent.Child(name);
        node.WorldPosition = world;
        // On a zoomed map an effect keeps its size on the screen.
        node.Scale = Vector2.One / Vector2.Max(parent.WorldScale, new(0.1f));
        node.Destroy(seconds);
        return node;
    }
}

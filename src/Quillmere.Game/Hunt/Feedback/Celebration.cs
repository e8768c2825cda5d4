/*
 * Builds the hidden banners for a finished area, a finished theme and a theme nearly done. The
 * three public methods differ only in what they pass to Banner, which puts the badge together at
 * once and returns a handler with Play as its clip. The tweens are therefore made when the clip is
 * played, not when the banner is built.
 */
namespace Quillmere;

/// <summary>The banners that celebrate a completed area or theme.</summary>
public static class Celebration
{
    /// <summary>Longer than 3.5 s, which the score and event finish dialogs count on.</summary>
    public const float ThemeSeconds = 3.8f;

    public static AnimationEventHandler Area(Node parent) =>
        Banner(parent, "AreaClear", "area_clear", Palette.Orange, 1.7f, isGrand: false);

    public static AnimationEventHandler Theme(Node parent) =>
        Banner(parent, "ThemeClear", "theme_complete", Palette.Violet, ThemeSeconds, isGrand: true);

    public static AnimationEventHandler AlmostDone(Node parent) =>
        Banner(parent, "AlmostDone", "almost_done", Palette.Blue, 1.7f, isGrand: false);

    private static AnimationEventHandler Banner(
        Node parent,
        string name,
        string textKey,
        Color color,
        float seconds,
        bool isGrand
    )
    {
        var node = parent.Child(name).Fill().Hide();
        var badge = node.Child("Banner").At(0, 220);
        Effects.Rays(badge, isGrand ? 1000 : 700, Palette.Gold.WithAlpha(0.8f)).At(0, 60);
        // The array order is also the order of appearance: left, right, then the large one in the
        // middle.
        Image[] stars = isGrand
            ? [Star(-200, 160, 190, 14), Star(200, 160, 190, -14), Star(0, 220, 250, 0)]
            : [Star(0, 150, 200, 0)];
        var ribbon = Ui.Box(badge, "Ribbon", color.Lighter(0.15f), 60)
            .WithGradient(color)
            .WithRim(Color.White, 10)
            .WithLip(Palette.Shadow, 12)
            .Sized(820, 180);
        Ui.Text(ribbon.Node, textKey, 96).Bold(color.Darker(0.4f)).Fill(40, 16, 40, 16);
        return new(node) { Clip = Play };

        Image Star(float x, float y, float size, float tilt) =>
            Ui.Icon(badge, "ui-star", size, "Star").At(x, y).Rotated(tilt);

        Tween Play()
        {
            const float Entry = 0.4f;
            const float Exit = 0.25f;
            if (isGrand)
            {
                Effects.Confetti(node);
                SoundManager.PlaySEDlay("theme_clear", 0.5f);
            }
            // PopIn gets 0.4, 0.62 and 0.84 in a grand banner, so the stars follow one another.
            // Each burst reads its star's position only when it goes off.
            foreach (var (index, star) in stars.Index())
                star.PopIn(Entry + 0.22f * index)
                    .Call(() => Effects.Burst(node, star.Node.WorldPosition, radius: 220, size: 64));
            // The hold is what entry and exit leave of the length: 3.8 - 0.4 - 0.25 = 3.15 s for a
            // theme, 1.05 s for an area. A length must therefore stay above 0.65 s.
            return badge
                .Scaled(0)
                .ScaleTo(1, Entry, Ease.OutBack)
                .Then(seconds - Entry - Exit)
                .ScaleTo(0, Exit, Ease.InBack);
        }
    }
}

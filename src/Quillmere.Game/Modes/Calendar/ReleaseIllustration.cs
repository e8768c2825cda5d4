/*
 * Plays the unveiling of one picture part as a routine that builds its own overlay and destroys it
 * at the end. The parts for the step are shown, the cover over the new one shrinks away while the
 * frame shakes, and then come sound, rays, text and a burst.
 */
namespace Quillmere;

/// <summary>Shows a month's picture over the whole screen while one more part of it shakes off its grey.</summary>
public sealed class ReleaseIllustration(Node parent)
{
    private const float RevealSeconds = 2;
    private const float Tremble = 12;
    /// <summary>
    /// Indexed by step, so step must be 0 to 3.
    /// </summary>
    private static readonly float[] EffectTimes = [1.4f, 1.6f, 1.8f, 2];

    public Routine ShowView(int month, int step)
    {
        var overlay = Ui.Box(parent, "ReleaseIllustration", Palette.Dim).Fill().Node;
        var rays = Effects.Rays(overlay, 1300, Palette.Gold).Faded(0);
        var frame = Ui.Panel(overlay, "Frame").Sized(MonthPicture.Width + 48, MonthPicture.Height + 48).Node;
        var picture = new DailyAchievementImage(frame, month);
        var cheer = Ui.Text(overlay, "daily_new_piece", 76).Bold().Sized(960, 110).At(0, 340).Hide();
        picture.ShowParts(step);
        frame.PopIn();

        var cover = picture.Cover(step);
        // Taken before the cover shrinks to no height, and in the picture's own coordinates, since
        // the frame is still moving.
        var centre = picture.Node.ToLocal(cover.WorldCenter);
        yield return Wait.For(
            cover.Animate(
                1,
                0,
                RevealSeconds,
                left => (cover.Height, frame.X) = (left * MonthPicture.Height, Rng.Range(-Tremble, Tremble)),
                Ease.Linear
            )
        );
        frame.X = 0;
        SoundManager.Play("unlock");
        rays.FadeIn(0.3f);
        cheer.Show().PopIn();
        // Step 0 bursts 12 pieces and step 3 bursts 24.
        Effects.Burst(overlay, picture.Node.ToWorld(centre), count: 12 + 4 * step, radius: 340, size: 70);
        yield return Wait.Seconds(EffectTimes[step]);
        overlay.Hide().Destroy();
    }
}

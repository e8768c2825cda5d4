/*
 * Mixes sound into a buffer by hand and judges it by its loudest sample: twenty copies of one
 * effect must stay below full scale, and only a looped clip still sounds once its length has
 * passed.
 */
namespace Quillmere.Tests;

public sealed class MixerTests : EngineTest
{
    private static AudioClip Clip(string name) => new(Path.Combine(Harness.AssetsFolder, "sounds", $"{name}.wav"));

    [Fact]
    public void Piled_up_effects_do_not_clip_and_only_a_loop_outlasts_its_clip()
    {
        var (effects, music) = (new AudioSource(Root), new AudioSource(Root) { Volume = 0.25f });
        for (int i = 0; i < 20; i++)
            effects.PlayOneShot(Clip("area_clear"));
        Assert.InRange(PeakOver(seconds: 8), 0.9f, 0.995f);
        Assert.Equal(0, PeakOver(seconds: 1));

        music.Loop(Clip("area_clear"));
        // This first stretch is mixed and dropped, so the peak checked next comes from a repeat.
        PeakOver(seconds: 8);
        Assert.InRange(PeakOver(seconds: 8), 0.02f, 0.25f);
    }

    private float PeakOver(int seconds)
    {
        float[] samples = new float[seconds * Mixer.SampleRate * 2];
        Stage.Mixer.Mix(samples);
        return samples.Max(MathF.Abs);
    }
}

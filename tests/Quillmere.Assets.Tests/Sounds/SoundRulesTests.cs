/*
 * Writes short stretches of a sine as wave files into a temporary folder and compares the faults
 * that SoundRules finds there with those expected. The name decides the rule for the ends: an
 * effect must start and end near zero, while music must run on smoothly from its last frame to its
 * first.
 */
namespace Quillmere.Assets.Tests;

public sealed class SoundRulesTests : IDisposable
{
    /// <summary>
    /// In frames: the sine is at zero at each multiple of 50 and at its peak at 25, 125 and so on.
    /// </summary>
    private const int Period = 100;
    private readonly string _assets = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_assets, recursive: true);

    /// <summary>
    /// Frames 25 to 1024 loop cleanly, as 1025 would equal 25. Frames 0 to 1049 meet near zero, but
    /// the wave is falling at the end and rising at the start, so the seam is in its direction. A
    /// last frame of -1 gives no samples.
    /// </summary>
    [Theory]
    [InlineData("beep", 0.5, 0, 1000, null)]
    [InlineData("beep", 1.2, 0, 1000, "clips")]
    [InlineData("beep", 0.001, 0, 1000, "is silent")]
    [InlineData("beep", 0.5, 0, -1, "is silent")]
    [InlineData("beep", 0.5, 25, 1000, "clicks at its start")]
    [InlineData("beep", 0.5, 0, 1025, "clicks at its end")]
    [InlineData("music_hum", 0.5, 25, 1024, null)]
    [InlineData("music_hum", 0.5, 25, 1010, "has a seam where it loops")]
    [InlineData("music_hum", 0.5, 0, 1049, "has a seam where it loops")]
    public void AStretchOfASineIsJudgedByItsLevelAndItsEnds(
        string name,
        double level,
        int first,
        int last,
        string? fault
    )
    {
        new Wave([Sine(level, first, last)]).Write(PlaceOf(name));

        Assert.Equal(fault is null ? [] : [$"sounds/{name}.wav: {fault}"], SoundRules.Check(_assets));
    }

    [Fact]
    public void ASeamInTheRightChannelAloneIsFound()
    {
        // The drift lifts the last frame by about 0.05, so only this channel fails to meet its
        // start.
        float[] drifting = [.. Sine(0.5, 0, 999).Select((sample, frame) => sample + frame * 0.00005f)];
        new Wave([Sine(0.5, 0, 999), drifting]).Write(PlaceOf("music_hum"));

        Assert.Equal(["sounds/music_hum.wav: has a seam where it loops"], SoundRules.Check(_assets));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(500)]
    public void AFileCutShortIsReported(int bytes)
    {
        // Ten bytes end inside the header; 500 are too few for the 1001 samples.
        string file = PlaceOf("beep");
        new Wave([Sine(0.5, 0, 1000)]).Write(file);
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..bytes]);

        Assert.StartsWith("sounds/beep.wav: is not a whole", Assert.Single(SoundRules.Check(_assets)));
    }

    [Fact]
    public void HavingNoSoundsIsAFault() => Assert.Equal(["sounds: holds no sounds"], SoundRules.Check(_assets));

    /// <summary>
    /// Both ends are included, hence the + 1.
    /// </summary>
    private static float[] Sine(double level, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(i => (float)(level * Math.Sin(Math.Tau * i / Period)))];

    private string PlaceOf(string name) =>
        Path.Combine(Directory.CreateDirectory(Path.Combine(_assets, "sounds")).FullName, $"{name}.wav");
}

/*
 * Makes sounds from small scores in a temporary folder and measures the wave files that come out.
 * Make writes the instruments, effects and song where the workshop expects them and runs the
 * maker; Made reads a result back, and Hertz finds its pitch. The tests alter the scores by
 * replacing text, so the spelling and spacing of the constants matter to them.
 */
namespace Quillmere.Assets.Tests;

public sealed class SoundMakerTests : IDisposable
{
    private const string Instruments = """
        {
          "sine": { "attack": 0.005, "release": 0.01, "overtones": [{ "ratio": 1, "level": 1 }] },
          "bell": {
            "attack": 0.005, "release": 1, "reverb": 0.5,
            "overtones": [{ "ratio": 1, "level": 1, "decay": 3 }], "noise": { "hertz": 900, "level": 0.2, "decay": 0.1 }
          }
        }
        """;
    private const string Effects = """
        { "beep": { "peak": 0.4, "bar": 1, "lines": [{ "instrument": "sine", "notes": "A4 | C6" }] } }
        """;
    /// <summary>
    /// Two beats at 120 a minute make a bar of one second, and two sections of two bars make a loop
    /// of four. The player sounds an octave above the chords: A3 is heard as A4, 440 Hz. "late"
    /// plays one note, in the last quarter of its second bar: from 3.75 s, the E4 of Am, heard as
    /// E5 at 659.26 Hz.
    /// </summary>
    private const string Song = """
        {
          "tempo": 120, "beatsPerBar": 2,
          "players": { "lead": { "instrument": "sine", "volume": 1, "octave": 1 } },
          "chords": { "Am": "A3 E4", "C": "C4 G4" },
          "phrases": { "root": ["1"], "late": [". | . . . 2"] },
          "sections": [
            { "name": "verse", "chords": "Am | C", "play": { "lead": "root" } },
            { "name": "end", "chords": "C | Am", "play": { "lead": "late" } }
          ]
        }
        """;

    /// <summary>
    /// xUnit makes a new instance for each test, so each has a folder of its own, which Dispose
    /// removes.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory().FullName;

    private string Assets => Path.Combine(_root, "artifacts", "assets");

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void AnEffectIsMonoInTuneAndAtItsPeak()
    {
        Make();

        var wave = Made("beep");
        float[] samples = Assert.Single(wave.Channels);
        Assert.Equal(440, Hertz(samples, 0.1, 0.9), tolerance: 0.1);
        Assert.Equal(1046.5, Hertz(samples, 1.1, 1.9), tolerance: 0.1);
        Assert.Equal(0.4, wave.Peak, tolerance: 0.001);
        Assert.Empty(SoundRules.Check(Assets));
    }

    [Fact]
    public void PhrasesRepeatAndFollowTheChordsOfEachSection()
    {
        Make();

        float[] left = Made("music_loop").Channels[0];
        Assert.Equal(440, Hertz(left, 0.1, 0.9), tolerance: 0.1);
        Assert.Equal(523.25, Hertz(left, 1.1, 1.9), tolerance: 0.1);
        Assert.Equal(659.26, Hertz(left, 3.8, 3.95), tolerance: 0.1);
    }

    [Fact]
    public void ALoopLastsExactlyItsBarsAndItsLastNoteRingsOverItsStart()
    {
        // Without "root" the verse is silent, so what sounds at the start can only be the tail of
        // the last note. The bell's release of one second carries it past the end at 4 s and round
        // to the beginning.
        Make(song: Song.Replace("sine", "bell").Replace("\"lead\": \"root\"", ""));

        var wave = Made("music_loop");
        Assert.Equal([4 * Wave.SampleRate, 4 * Wave.SampleRate], wave.Channels.Select(channel => channel.Length));
        Assert.Equal(659.26, Hertz(wave.Channels[0], 0, 0.3), tolerance: 2);
        Assert.Empty(SoundRules.Check(Assets));
    }

    [Fact]
    public void MakingAgainGivesTheSameSamplesAndDropsWhatWasRenamed()
    {
        // The bell has noise and reverb, so equal samples show that these too come out the same
        // each time.
        string song = Song.Replace("sine", "bell");
        Make(song);
        var before = Made("music_loop");

        // The same folder is used again, so beep.wav is still there from the first run and has to
        // be removed by the second.
        Make(song, Effects.Replace("beep", "boop"));

        Assert.Equal(before.Channels, Made("music_loop").Channels);
        Assert.Equal(["boop.wav", "music_loop.wav"], Workshop.FilesOf($"{Assets}/sounds").Select(Path.GetFileName));
    }

    /// <summary>
    /// The replacement touches the song alone: the instruments remain sine and bell. In the third
    /// case the section grows to three bars, which the two bars of "late" cannot fill evenly.
    /// </summary>
    [Theory]
    [InlineData("sine", "kazoo", "\"kazoo\" is not one of sine, bell")]
    [InlineData("Am | C", "Am | D", "\"D\" is not one of Am, C")]
    [InlineData("C | Am", "C | Am | C", "\"late\" does not fit evenly into \"end\"")]
    [InlineData("120", "0", "Tempo")]
    public void AMistakeInAScoreNamesItsFile(string right, string wrong, string reason)
    {
        var fault = Assert.Throws<InvalidDataException>(() => Make(song: Song.Replace(right, wrong)));

        Assert.Contains("loop.json: ", fault.Message);
        Assert.Contains(reason, fault.Message);
    }

    /// <summary>The frequency of a plain tone, from the times at which it rises through zero.</summary>
    private static double Hertz(float[] samples, double from, double to)
    {
        // A rise is placed between two frames by a straight line: from -0.1 to 0.3 it lies 0.25 of
        // a frame after the first. The frame after the stretch is read too, so the stretch must
        // end before the samples do.
        double[] rises =
        [
            .. Enumerable
                .Range(Wave.Frames(from), Wave.Frames(to - from))
                .Where(i => samples[i] < 0 && samples[i + 1] >= 0)
                .Select(i => i + (double)samples[i] / (samples[i] - samples[i + 1])),
        ];
        // The first and last of n rises are n - 1 periods apart, so the stretch must hold at least
        // two.
        return (rises.Length - 1) * Wave.SampleRate / (rises[^1] - rises[0]);
    }

    private void Make(string song = Song, string effects = Effects)
    {
        var workshop = new Workshop(_root);
        Directory.CreateDirectory(workshop.Content("sounds/music"));
        File.WriteAllText(workshop.Content("sounds/instruments.json"), Instruments);
        File.WriteAllText(workshop.Content("sounds/effects.json"), effects);
        File.WriteAllText(workshop.Content("sounds/music/loop.json"), song);
        SoundMaker.Make(workshop);
    }

    private Wave Made(string name) => Wave.Read(Path.Combine(Assets, "sounds", $"{name}.wav"));
}

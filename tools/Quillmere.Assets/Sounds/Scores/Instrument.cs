namespace Quillmere.Assets;

/// <summary>How a note sounds: a few sine overtones and a breath of noise under one envelope.</summary>
public sealed record Instrument
{
    /// <summary>Seconds from silence to full level.</summary>
    public required double Attack { get; init; }

    /// <summary>Seconds that a note rings on after its written end.</summary>
    public required double Release { get; init; }

    public Overtone[] Overtones { get; init; } = [];

    public NoiseBand? Noise { get; init; }

    /// <summary>Semitones above its pitch at which a note starts, or below when negative.</summary>
    public double Bend { get; init; }

    /// <summary>Seconds until the bend has settled.</summary>
    public double BendTime { get; init; } = 0.1;

    /// <summary>Cents by which a held note wavers.</summary>
    public double Vibrato { get; init; }

    /// <summary>Cents between a note and two quieter copies, one sharp and one flat.</summary>
    public double Chorus { get; init; }

    /// <summary>Seconds between the notes of a chord.</summary>
    public double Strum { get; init; }

    /// <summary>The share of the sound that is sent to the reverb.</summary>
    public double Reverb { get; init; }
}

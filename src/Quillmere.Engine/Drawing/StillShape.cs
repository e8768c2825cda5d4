namespace Quillmere.Engine;

/// <summary>
/// How long the shape of a graphic has stood as it is, for one that is shown from a kept bitmap once it stands still:
/// one that slides or pulses would be painted again in every frame. Every painting of one frame comes out alike, since
/// all see the same time.
/// </summary>
/// <typeparam name="T">What the bitmap is made from, compared as a value.</typeparam>
internal struct StillShape<T>
{
    private T? _seen;
    private double _since;

    /// <summary>Notes the shape as it is now; true once it has stood so for <see cref="KeptPicture.StillSeconds"/>.</summary>
    public bool HasStood(T shape, double now)
    {
        if (!EqualityComparer<T>.Default.Equals(_seen, shape))
            (_seen, _since) = (shape, now);
        return IsStill(now);
    }

    /// <summary>Whether the shape last noted has stood for a moment by now.</summary>
    public readonly bool IsStill(double now) => now - _since >= KeptPicture.StillSeconds;
}

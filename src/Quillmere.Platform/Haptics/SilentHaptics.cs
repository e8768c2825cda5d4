namespace Quillmere.Platform;

/// <summary>A desktop has nothing to shake; impacts are counted and go no further.</summary>
public sealed class SilentHaptics : IHaptics
{
    public int Impacts { get; private set; }

    public void LightImpact() => Impacts++;
}

namespace Quillmere;

/// <summary>A development aid that speeds up game time.</summary>
public sealed class DebugSpeed(Node node) : SingletonComponent<DebugSpeed>(node)
{
    public float Speed { get; set; } = 1;

    public void UpdateSpeed()
    {
        Time.Scale = Speed > 128 ? 128 : MathF.Min(Speed, 100);
        Log.Info($"Debug speed: {TRParse.TextOf(Speed)}");
    }
}

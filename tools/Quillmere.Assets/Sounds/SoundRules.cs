namespace Quillmere.Assets;

/// <summary>What every built sound must satisfy to be played without a flaw.</summary>
public static class SoundRules
{
    private const float ClippingLevel = 0.999f;
    private const float SilentLevel = 0.01f;
    private const float ClickLevel = 0.002f;
    private const int SeamSurroundings = 64;
    private const float SeamTolerance = 2;

    /// <summary>One "file: reason" line for each fault, and none when all is well.</summary>
    public static IEnumerable<string> Check(string assetsFolder)
    {
        string[] files = [.. Workshop.FilesOf(Path.Combine(assetsFolder, SoundMaker.Folder))];
        if (files.Length == 0)
            return [$"{SoundMaker.Folder}: holds no sounds"];
        return from file in files
            from fault in FaultsOf(file)
            select $"{SoundMaker.Folder}/{Path.GetFileName(file)}: {fault}";
    }

    private static IEnumerable<string> FaultsOf(string file)
    {
        try
        {
            bool loops = Path.GetFileName(file).StartsWith(SoundMaker.MusicPrefix, StringComparison.Ordinal);
            return FaultsOf(Wave.Read(file), loops);
        }
        catch (InvalidDataException broken)
        {
            return [broken.Message];
        }
    }

    private static IEnumerable<string> FaultsOf(Wave wave, bool loops)
    {
        float peak = wave.Peak;
        if (peak < SilentLevel)
        {
            yield return "is silent";
            yield break;
        }
        if (peak >= ClippingLevel)
            yield return "clips";
        if (loops && wave.Channels.Any(HasSeam))
            yield return "has a seam where it loops";
        if (!loops && wave.Channels.Any(channel => Math.Abs(channel[0]) > ClickLevel))
            yield return "clicks at its start";
        if (!loops && wave.Channels.Any(channel => Math.Abs(channel[^1]) > ClickLevel))
            yield return "clicks at its end";
    }

    /// <summary>A loop need not pass through zero, but it must bend no more sharply at the join than around it.</summary>
    private static bool HasSeam(float[] loop)
    {
        float At(int frame) => loop[(frame % loop.Length + loop.Length) % loop.Length];
        float Bend(int frame) => Math.Abs(At(frame - 1) - 2 * At(frame) + At(frame + 1));
        float around = Enumerable.Range(1, SeamSurroundings).Max(away => Math.Max(Bend(away), Bend(-1 - away)));
        return Math.Max(Bend(-1), Bend(0)) > around * SeamTolerance + ClickLevel;
    }
}

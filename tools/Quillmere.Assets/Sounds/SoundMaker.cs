/*
 * Turns the scores in content/sounds into wave files, and only when that folder or the Sounds
 * source folder has changed. MakeAll reads instruments, songs and effects into a list of render
 * functions, empties the output folder, then renders and writes in parallel. InvalidDataException
 * from one sound does not stop the others; it is rethrown at the end, which keeps WhenChanged from
 * writing its stamp, so the next run tries again.
 */
namespace Quillmere.Assets;

/// <summary>Synthesises every effect and music loop of content/sounds into a wave file of its name.</summary>
public static class SoundMaker
{
    public const string Folder = "sounds";
    public const string MusicPrefix = "music_";

    public static void Make(Workshop workshop) =>
        workshop.WhenChanged(Folder, [workshop.Content(Folder), workshop.Source("Sounds")], () => MakeAll(workshop));

    private static void MakeAll(Workshop workshop)
    {
        string Score(string name) => Path.Combine(workshop.Content(Folder), name);
        var instruments = JsonFile.Read<Dictionary<string, Instrument>>(Score("instruments.json"));
        string effects = Score("effects.json");
        List<(string Name, string Source, Func<Wave> Render)> sounds = [];
        foreach (string file in Workshop.FilesOf(Score("music")))
        {
            var song = JsonFile.Read<Song>(file);
            string name = MusicPrefix + Path.GetFileNameWithoutExtension(file);
            sounds.Add((name, file, () => SongRenderer.Render(song, instruments)));
        }
        foreach (var (name, effect) in JsonFile.Read<Dictionary<string, SoundEffect>>(effects))
            sounds.Add((name, $"{effects}: {name}", () => EffectRenderer.Render(effect, instruments)));

        // A sound that was renamed or removed must not linger.
        Directory.Delete(workshop.Output($"{Folder}/"), recursive: true);
        // The folder is gone by now, and this second call to Output creates it anew.
        string output = workshop.Output($"{Folder}/");
        // One slot per sound needs no lock, and makes the reported fault the first in list order,
        // not the first to occur.
        var faults = new string?[sounds.Count];
        Parallel.ForEach(
            sounds,
            (sound, _, index) =>
            {
                try
                {
                    sound.Render().Write(Path.Combine(output, $"{sound.Name}.wav"));
                }
                catch (InvalidDataException broken)
                {
                    faults[index] = $"{sound.Source}: {broken.Message}";
                }
            }
        );
        if (faults.OfType<string>().FirstOrDefault() is { } fault)
            throw new InvalidDataException(fault);
    }
}

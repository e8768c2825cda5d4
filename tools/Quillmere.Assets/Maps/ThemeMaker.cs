/*
 * Builds each theme from its recipe, then the files that depend on all of them. Make first stamps
 * the shared inputs, then runs MakeTheme in parallel for the recipes whose inputs changed, and
 * writes the index and the kinds once no theme has failed. MakeChallenges comes last, because it
 * reads the finished maps back. The picture pack must exist before Make is called, so
 * PicturePacker runs earlier.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Quillmere.Assets;

/// <summary>The build step that makes every theme's map, pictures and levels, the index and the challenges.</summary>
public static class ThemeMaker
{
    private const int PreviewWidth = 540;
    private const int ThumbWidth = 600;
    private static readonly SKSize ThumbView = new(1200, 900);

    public static void Make(Workshop workshop)
    {
        using var pictures = new PicturePack(workshop.Output(PicturePacker.PackFile));
        var items = JsonFile.Read<ItemCatalogue>(workshop.Content("items.json"));
        var composer = new Composer(ReadKinds(workshop.Content("themes/kinds")), items, pictures);

        // All that every theme depends on is hashed once, into a stamp that each theme then takes as an input.
        string[] shared =
        [
            workshop.Content("themes/kinds"),
            workshop.Content("items.json"),
            workshop.Content("pictures/items"),
            workshop.Content("pictures/scenery"),
            workshop.Output("stamps/package-pictures"),
            workshop.Source("Maps"),
            workshop.Source("Levels"),
            workshop.Source("../../src/Quillmere.Maps"),
        ];
        // The action is empty because only the stamp matters. It must be renewed before the loop,
        // where each theme lists it as an input. The pack itself is not an input: the package
        // stamp and the two picture folders stand for it.
        workshop.WhenChanged("composer", shared, () => { });
        // The first two characters of a file name are the theme's number, so "07" gives 7. They
        // must be digits, and no two files may share a number.
        var recipes = Directory
            .GetFiles(workshop.Content("themes"), "*.json")
            .ToDictionary(file => int.Parse(Path.GetFileName(file).AsSpan(0, 2)));
        // Each theme writes only to the slot of its own position, so the threads need no lock and
        // the messages come out in the order of the list.
        string?[] faults = new string?[recipes.Count];
        // Load balancing hands recipes out as threads come free, since a skipped theme takes far
        // less time than one that is made. The threads share the composer, the catalogue and the
        // workshop, so these must bear concurrent use.
        Parallel.ForEach(
            Partitioner.Create(recipes.ToList(), loadBalance: true),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            (entry, _, slot) =>
            {
                var (theme, file) = entry;
                // A broken recipe is noted instead of thrown, so that the other themes go on and
                // one build names all the broken recipes.
                try
                {
                    workshop.WhenChanged(
                        ThemeFiles.Name(theme),
                        [file, workshop.Output("stamps/composer")],
                        () => MakeTheme(workshop, theme, JsonFile.Read<ThemeRecipe>(file), composer, items)
                    );
                }
                catch (Exception broken) when (broken is InvalidDataException or FormatException)
                {
                    faults[slot] = $"content/themes/{Path.GetFileName(file)}: {broken.Message}";
                }
            }
        );
        // Stops before the index is written, so a failed build does not list its maps.
        if (faults.Any(fault => fault is not null))
            throw new InvalidDataException(string.Join('\n', faults.OfType<string>()));

        // Hashes the file on disk, so that a theme skipped in this run gets its entry as well.
        MapEntry EntryOf(int theme)
        {
            string path = workshop.Output(ThemeFiles.Map(theme));
            return new(
                theme,
                Path.GetFileName(path),
                Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(path)))
            );
        }
        JsonFile.Write(workshop.Output(ThemeFiles.Index), recipes.Keys.Order().Select(EntryOf).ToArray());
        // Reads the recipes again, because a theme that was up to date never had its recipe
        // loaded.
        var kinds = recipes
            .Keys.Order()
            .Select(theme => new ThemeSummary(theme, JsonFile.Read<ThemeRecipe>(recipes[theme]).Kind));
        JsonFile.Write(workshop.Output(ThemeFiles.Kinds), kinds.ToArray());
        // The index holds the hash of every map, so a changed map changes this input and the
        // challenges are planned again. The index must therefore be written first.
        workshop.WhenChanged(
            "challenges",
            [
                workshop.Content("challenges.json"),
                workshop.Output(ThemeFiles.Index),
                workshop.Output("stamps/composer"),
            ],
            () => MakeChallenges(workshop, pictures)
        );
    }

    public static Dictionary<string, PlaceKind> ReadKinds(string folder) =>
        Workshop.FilesOf(folder).ToDictionary(file => Path.GetFileNameWithoutExtension(file), JsonFile.Read<PlaceKind>);

    /// <summary>
    /// Composes the map once and derives all the theme's files from it, so that pictures, landmarks
    /// and levels agree. The recipe must yield at least one landmark, as the first becomes the
    /// thumbnail's centre.
    /// </summary>
    private static void MakeTheme(
        Workshop workshop,
        int theme,
        ThemeRecipe recipe,
        Composer composer,
        ItemCatalogue items
    )
    {
        int[] types = [.. recipe.ItemPictures.Select(items.IdOf)];
        var (map, landmarks) = composer.Compose(recipe);
        var emblem = landmarks[0];
        JsonFile.Write(workshop.Output(ThemeFiles.Landmarks(theme)), landmarks.Select(Landmark.In).ToArray());
        using (var file = File.Create(workshop.Output(ThemeFiles.Map(theme))))
            map.Write(file);
        using var preview = MapPhoto.Take(map, Geometry.WholeMap, PreviewWidth);
        preview.Save(workshop.Output(ThemeFiles.Preview(theme)));
        // Centres the view on the emblem but keeps it inside the map. With MidX 400, 400 - 600 =
        // -200 becomes 0, while MidY 1000 gives 550. Clamp throws if the map is smaller than the
        // view.
        var corner = new SKPoint(
            Math.Clamp(emblem.MidX - ThumbView.Width / 2, 0, MapFile.Width - ThumbView.Width),
            Math.Clamp(emblem.MidY - ThumbView.Height / 2, 0, MapFile.Height - ThumbView.Height)
        );
        // Unlike the preview, the thumbnail also draws the movers.
        using var thumb = MapPhoto.Take(
            map,
            SKRect.Create(corner, ThumbView),
            ThumbWidth,
            canvas => MapPhoto.DrawMovers(canvas, map)
        );
        thumb.Save(workshop.Output(ThemeFiles.Thumb(theme)));
        JsonFile.Write(workshop.Output(ThemeFiles.Levels(theme)), new LevelPlanner(theme, map, types).Plan());
    }

    /// <summary>
    /// Plans each challenge on the built map of its theme. ToArray runs all the plans before the
    /// file is written, so an unknown theme leaves no half-written list.
    /// </summary>
    private static void MakeChallenges(Workshop workshop, PicturePack pictures)
    {
        var plans = JsonFile
            .Read<ChallengeRecipe[]>(workshop.Content("challenges.json"))
            .Select(
                (recipe, index) =>
                {
                    string path = workshop.Output(ThemeFiles.Map(recipe.Theme));
                    if (!File.Exists(path))
                        throw new InvalidDataException($"content/challenges.json: there is no theme {recipe.Theme}.");
                    using var map = ThemeFiles.ReadMap(path, pictures);
                    // The dice depend on the entry's position, so moving a challenge in the list
                    // changes what its dice are given.
                    return recipe.Plan(map, new Dice($"challenge {index}"));
                }
            );
        JsonFile.Write(workshop.Output(ThemeFiles.Challenges), plans.ToArray());
    }
}

/*
 * Builds one map in a single pass: regions from the recipe's plan, painted ground, landmarks and
 * furnishing, then a Stage from which pins, covers and tappables are chosen. Each of these choices
 * works around the ones before it, so their order matters. One Dice goes through the steps, and an
 * extra draw in one shifts what the later ones get.
 */
namespace Quillmere.Assets;

/// <summary>Turns a theme's recipe into its map.</summary>
public sealed class Composer(IReadOnlyDictionary<string, PlaceKind> kinds, ItemCatalogue items, PicturePack pictures)
{
    public Composition Compose(ThemeRecipe recipe)
    {
        var dice = new Dice($"{recipe.Kind} {recipe.Seed}");
        var library = new Library(kinds, recipe);
        var targets = recipe.ItemPictures.Concat(items.Everywhere).ToHashSet();
        var studio = new Studio(library, library.Palette, pictures, WithLookalikes(targets, library), recipe.Seed);
        List<Region> regions =
        [
            .. recipe.Plan.Select(
                (district, index) =>
                    new Region(
                        index,
                        Outline.Parse(district.Shape, dice),
                        district.Ground is null ? null : library.Ground(district.Ground),
                        [.. district.Fill.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(library.Fill)]
                    )
            ),
        ];
        var site = new Site(regions);
        var ground = new Terrain(studio, site, dice).Paint(regions);
        var planter = new Planter(studio, site, dice);
        // ToList runs the lazy Select here; without it the landmarks would be set only at the
        // return, after Furnish and the Stage.
        var landmarks = recipe.Landmarks.Select(planter.SetLandmark).ToList();
        planter.Furnish(regions, recipe.Rows);

        var stage = new Stage(recipe.AreaBounds, ground, planter.Planted, dice);
        var sight = new PinSight(stage.ToMap([], [], []), targets.Select(target => pictures[target]));
        var pins = PinChooser.Choose(stage, sight, dice);
        var covers = CoverChooser.Lay(stage, pins, studio, site, dice);
        // The arguments are evaluated before ToMap copies the drawings, so those that
        // ChooseTappables numbers are included. The pins are read after Lay, which writes their
        // cover numbers into the list.
        var map = stage.ToMap([.. pins.Select(spot => spot.Pin)], covers, stage.ChooseTappables(pins, covers));
        return new(map, [.. landmarks]);
    }

    /// <summary>Adds the pictures that a player could take for one of the targets.</summary>
    private static HashSet<string> WithLookalikes(HashSet<string> targets, Library library) =>
        [
            .. targets,
            .. library
                .List("lookalikes")
                .Split(' ')
                .Select(group => group.Split('|'))
                .Where(targets.Overlaps)
                .SelectMany(group => group),
        ];
}

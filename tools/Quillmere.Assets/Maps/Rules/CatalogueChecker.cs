/*
 * Checks the item catalogue as a whole and gathers each broken rule instead of stopping at the
 * first. Rules about counts and uniqueness add one finding each; missing pictures, missing names
 * and unhidden items add one for each item. Whether a picture or a text exists is asked of the
 * caller's functions, and an empty result means that the rules hold.
 */
namespace Quillmere.Assets;

/// <summary>The rules that the item types keep.</summary>
public static class CatalogueChecker
{
    private const int FewestAlbumTypes = 250;
    private const int FewestSeasonTypes = 10;
    private const int Variants = 3;
    private const int Seasons = 4;
    private static readonly string[] Kinds = ["Animal", "Food", "Family", "Object", "Tool", "Other"];

    /// <param name="findable">The type ids of the themes that a player can reach.</param>
    public static Findings Faults(
        ItemCatalogue items,
        Func<string, bool> hasPicture,
        Func<string, bool> hasText,
        IReadOnlySet<int> findable
    )
    {
        Findings found = [];
        // Specials are bare pictures without ids, so they count among the pictures but not here.
        // Repeats are kept in both arrays, since the rules below find them by comparing lengths:
        // ids 7, 7, 9 give two distinct of three.
        ItemEntry[] named = [.. items.Album, .. items.Seasons.Values.SelectMany(season => season)];
        string[] pictures = [.. items.Album.Select(item => item.Picture), .. items.Everywhere];
        found.Require(items.Album.Length >= FewestAlbumTypes, $"the album has fewer than {FewestAlbumTypes} types");
        // The sets must match both ways: a kind that no item has fails just as an unknown one
        // does.
        found.Require(
            items.Album.Select(item => item.Kind).ToHashSet().SetEquals(Kinds),
            "the album's kinds are not the six"
        );
        found.Require(named.DistinctBy(item => item.Id).Count() == named.Length, "an id is used twice");
        found.Require(
            !named.Any(item => ChallengeRecipe.Types.Contains(item.Id)),
            "ids 1 to 5 belong to the special variants"
        );
        found.Require(pictures.Distinct().Count() == pictures.Length, "a picture is used twice");
        found.Require(
            items.Specials.Count(variant => variant.Value.Length == ChallengeRecipe.Types.Length) == Variants,
            "needs three variants of five pictures"
        );
        found.Require(
            items.Seasons.Count(season => season.Value.Length >= FewestSeasonTypes) == Seasons,
            $"needs four seasons of {FewestSeasonTypes} types"
        );
        found.AddRange(
            pictures.Where(picture => !hasPicture(picture)).Select(picture => $"there is no picture \"{picture}\"")
        );
        found.AddRange(
            named.Where(item => !hasText("item_" + item.Picture)).Select(item => $"\"{item.Picture}\" has no name")
        );
        // Only album items need a theme; the pictures of seasons and specials can be asked for on
        // every map.
        found.AddRange(
            items.Album.Where(item => !findable.Contains(item.Id)).Select(item => $"no theme hides \"{item.Picture}\"")
        );
        return found;
    }
}

/*
 * Checks the composer against the content that the build has already written, so the build must
 * have run first. Compose makes a map in memory from a recipe, while Built supplies the written
 * map, items and pictures to compare it with. The broken recipes are copies of the first theme's
 * own, changed in one field.
 */
namespace Quillmere.Assets.Tests;

public class ComposerTests
{
    private static ThemeRecipe FirstRecipe =>
        JsonFile.Read<ThemeRecipe>(Built.Workshop.Content("themes/01-urban-area.json"));

    [Fact]
    public void TheBuiltContentKeepsEveryRule() => Assert.Empty(MapRules.Check(Built.Workshop.Output("")));

    [Fact]
    public void ComposingAgainGivesTheBytesThatTheBuildWrote()
    {
        // The composer must give one result for one recipe: anything that varied between runs,
        // such as a random seed or an unordered set, would show here as differing bytes.
        var bytes = new MemoryStream();
        Compose(FirstRecipe).Write(bytes);
        Assert.Equal(File.ReadAllBytes(Built.Workshop.Output(ThemeFiles.Map(1))), bytes.ToArray());
    }

    [Theory]
    [InlineData("poodle", "poodle")]
    [InlineData("swan", "goose")]
    public void APictureLeavesTheSceneryWhenItOrALookalikeBecomesAnItem(string picture, string item)
    {
        // The picture must stand in the built map to begin with, or its absence below would prove
        // nothing.
        Assert.Contains(Built.FirstMap.Drawings, drawing => drawing.PackName == picture);
        Assert.DoesNotContain(
            Compose(FirstRecipe with { Items = item }).Drawings,
            drawing => drawing.PackName == picture
        );
    }

    [Theory]
    [InlineData("no-such-thing 5,5", "no-such-thing")]
    [InlineData("@fly 5,5", "fly")]
    [InlineData("bench 5;5", "5;5")]
    [InlineData("stall 5,5 #mauve", "mauve")]
    public void AMistakeInARecipeIsNamed(string landmark, string named) =>
        Assert.Contains(
            named,
            Assert.Throws<InvalidDataException>(() => Compose(FirstRecipe with { Landmarks = [landmark] })).Message
        );

    [Theory]
    [InlineData("lawn", 500, 500, true)]
    [InlineData("pavement", 500, 2190, true)]
    [InlineData("road", 500, 2000, false)]
    [InlineData("pond", 2000, 1000, false)]
    public void SparePlacesKeepOffWaterAndRoads(string place, float x, float y, bool offered)
    {
        static Region District(int index, string shape, Ground ground) =>
            new(index, Outline.Parse(shape, new Dice("")), ground, []);
        // One unit of a shape is 100 on the map, so the pond round 20,10 holds the point
        // 2000,1000. The road is 2.8 wide about y 20 and ends at 2140, which leaves the place at
        // 2190 on its pavement.
        var site = new Site([
            District(0, "all", new("grass")),
            District(1, "oval 20,10 5,3", new("water", Wet: true)),
            District(2, "path 2.8 -3,20 46,20", new("tarmac", Rims: ["pavement 100"])),
        ]);
        Assert.True(offered == site.IsQuiet(SKRect.Create(x, y, 40, 12)), place);
    }

    private static MapFile Compose(ThemeRecipe recipe) =>
        new Composer(ThemeMaker.ReadKinds(Built.Workshop.Content("themes/kinds")), Built.Items, Built.Pictures)
            .Compose(recipe)
            .Map;
}

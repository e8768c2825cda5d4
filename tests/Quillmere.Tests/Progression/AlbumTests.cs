namespace Quillmere.Tests;

public sealed class AlbumTests
{
    private static IEnumerable<int> Types => ItemCatalog.AlbumTypes.ItemTypes.Select(type => type.TypeID);

    [Fact]
    public void Finds_are_stamped_and_a_milestone_is_paid_once_whenever_the_game_dies()
    {
        using var game = Harness.Start(Saves.AtTheme(2));
        game.Play();
        while (AlbumManager.LoadData().Count < 6)
            game.FindNext();
        var found = ItemCatalog.AlbumTypes.ItemTypeDic[AlbumManager.LoadData().Keys.Min()];
        Assert.Equal("6", game.Text("Album/Badge"));
        game.Tap("Album");
        game.Wait(0.5f);

        game.Crash();
        game.Tap("Album", "Open");
        game.Wait(0.5f);
        Assert.All(AlbumManager.LoadData().Values, state => Assert.Equal(AlbumManager.Stamped, state));

        game.Crash();
        Assert.False(game.IsShown("Album/Badge"));
        game.Tap("Album", $"{found.Kind}Tab");
        Assert.False(game.IsShown(nameof(PopUpAlbumReward)));
        Assert.Equal(30, TrophyNumView.GetTrophyNum());
        Assert.Equal(found.GetName(), game.Text($"Type{found.TypeID}"));
        Assert.Equal("Discover 4 more for the next chest!", game.Text("NextReward"));
    }

    [Fact]
    public void More_than_nine_milestones_come_in_batches_but_are_all_paid_with_the_first()
    {
        using var game = Harness.Start(Saves.AtTheme(2));
        game.Do(() => AlbumManager.MarkStamped(Types));
        var milestones = AlbumSettings.Instance.AllMilestones();
        game.Tap("Album");
        game.WaitUntil(() => game.IsShown("Open"), seconds: 30);
        Assert.Equal(milestones.Sum(milestone => milestone.Trophies), TrophyNumView.GetTrophyNum());

        foreach (var batch in milestones.Chunk(9))
        {
            Assert.Equal(
                batch.Length,
                Stage.FindAll<ChestView>().Count(chest => chest.Node.GetInParents<PopUpAlbumReward>() is not null)
            );
            Assert.Equal($"{batch.Sum(milestone => milestone.Trophies)}", game.Text("RewardNum"));
            game.Tap("Open", "Claim");
        }
        Assert.Equal([nameof(PopUpAlbum)], game.OpenDialogs);
        Assert.Equal(milestones.Sum(milestone => milestone.Trophies), TrophyNumView.GetTrophyNum());
        Assert.StartsWith("Your album is complete", game.Text("NextReward"));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 960)]
    [InlineData(540, 1260)]
    public void At_rest_the_milestone_strip_shows_no_chest_or_label_cut_at_its_edges(int width, int height)
    {
        using var game = Harness.Start(Saves.AtTheme(2) with { Window = (width, height) });
        int all = Types.Count();
        var cut = new List<string>();
        foreach (int found in new[] { 0, 1, 7, 14, 128, 249, all })
        {
            game.Do(() =>
            {
                AlbumManager.MarkStamped(Types.Take(found));
                CloudData.Instance.Save(AlbumManager.ShownCountKey, found);
            });
            game.Tap("Album");
            game.WaitUntil(() => !game.IsShown("PopUpAlbum/TouchBlocker"));
            var strip = game.Find("Milestone").GetInParents<Mask>()!.Node.WorldRect;
            var drawn = game.FindAll("Milestone")
                .Where(milestone => Opacity(milestone) > 0.02f && Parts(milestone).Any(strip.Overlaps))
                .ToArray();
            cut.AddRange(
                drawn
                    .Where(milestone => Parts(milestone).Any(part => !IsInside(part, strip)))
                    .Select(milestone => $"{Label(milestone)} with {found} found")
            );
            var next = AlbumSettings
                .Instance.AllMilestones()
                .First(milestone => milestone.Count > found || milestone.Count == all);
            Assert.Contains($"{next.Count}", drawn.Select(Label));
            game.Tap("PopUpAlbum/Close");
        }
        Assert.Empty(cut);
    }

    private static string Label(Node milestone) =>
        milestone.Tree().First(part => part.Name == "Num").Get<Label>()!.Text;

    private static float Opacity(Node node) => node.Alpha * (node.Parent is { } parent ? Opacity(parent) : 1);

    private static IEnumerable<Rect> Parts(Node milestone) =>
        milestone.Tree().Where(part => part.IsActive && part.Get<Graphic>() is not null).Select(part => part.WorldRect);

    private static bool IsInside(Rect part, Rect strip) =>
        part.Min.X >= strip.Min.X - 0.5f && part.Max.X <= strip.Max.X + 0.5f;

    [Fact]
    public void Tickets_and_the_special_variants_items_are_no_album_finds()
    {
        using var game = Harness.Start(Saves.AtTheme(2));
        game.Do(() => new AlbumManager(Node.Root("Record")));
        foreach (int typeId in new[] { -1, 1, 5, Types.First() })
            game.Do(() => HuntController.OnHunted.Raise(new HuntableItem(Node.Root("Item"), 1, typeId, "owl", "owl")));
        Assert.Equal([Types.First()], AlbumManager.LoadData().Keys);
    }
}

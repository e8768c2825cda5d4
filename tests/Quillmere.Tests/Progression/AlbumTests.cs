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

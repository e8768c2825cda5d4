/*
 * Drives the album through its dialog: recording and stamping finds, paying milestones across
 * crashes, and laying out the milestone strip. The layout tests write a number of finds straight
 * into the save, open the dialog and measure world rectangles or drawn pixels. They gather every
 * mismatch in a list and assert at the end, so one run reports them all. The helpers at the bottom
 * read a milestone's label, effective opacity and visible parts.
 */
using SkiaSharp;

namespace Quillmere.Tests;

public sealed class AlbumTests
{
    private static IEnumerable<int> Types => ItemCatalog.AlbumTypes.ItemTypes.Select(type => type.TypeID);

    [Fact]
    public void Finds_are_stamped_and_a_milestone_is_paid_once_whenever_the_game_dies()
    {
        using var game = Harness.Start(Saves.AtTheme(2));
        game.Play();
        // Counts types, not finds: the data is keyed by type, so finding a known type again adds
        // nothing and the loop goes on.
        while (AlbumManager.LoadData().Count < 6)
            game.FindNext();
        var found = ItemCatalog.AlbumTypes.ItemTypeDic[AlbumManager.LoadData().Keys.Min()];
        Assert.Equal("6", game.Text("Album/Badge"));
        game.Tap("Album");
        game.Wait(0.5f);

        // The first crash comes with the album just opened and the second with the chest just
        // opened. The 30 trophies must be there once after both, with neither the badge nor the
        // reward dialog coming back.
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
        // Six types are found, so the next milestone is at ten.
        Assert.Equal("Discover 4 more for the next chest!", game.Text("NextReward"));
    }

    [Fact]
    public void More_than_nine_milestones_come_in_batches_but_are_all_paid_with_the_first()
    {
        using var game = Harness.Start(Saves.AtTheme(2));
        // Stamping all types at once passes every milestone in one go, which playing would take
        // far too long to reach.
        game.Do(() => AlbumManager.MarkStamped(Types));
        var milestones = AlbumSettings.Instance.AllMilestones();
        game.Tap("Album");
        game.WaitUntil(() => game.IsShown("Open"), seconds: 30);
        // Checked before the first Open is tapped: the whole sum is already credited, so a crash
        // between batches could lose no trophies. The same sum after the loop shows that claiming
        // adds nothing more.
        Assert.Equal(milestones.Sum(milestone => milestone.Trophies), TrophyNumView.GetTrophyNum());

        foreach (var batch in milestones.Chunk(9))
        {
            // Counts only chests inside the reward dialog, since the album behind it may show
            // chests of its own.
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
        // The counts rise because stamps are added to those of the round before and nothing here
        // takes one away.
        foreach (int found in new[] { 0, 1, 7, 14, 128, 249, all })
        {
            game.Do(() =>
            {
                AlbumManager.MarkStamped(Types.Take(found));
                // Setting the shown count equal to the finds leaves the bar nothing to catch up
                // on, so the dialog comes to rest without a reward to claim.
                CloudData.Instance.Save(AlbumManager.ShownCountKey, found);
            });
            game.Tap("Album");
            game.WaitUntil(() => !game.IsShown("PopUpAlbum/TouchBlocker"));
            var strip = game.Find("Milestone").GetInParents<Mask>()!.Node.WorldRect;
            // Milestones that are faded out or wholly outside the mask do not count as drawn. Of
            // the rest, one part reaching over an edge is enough to call the milestone cut.
            var drawn = game.FindAll("Milestone")
                .Where(milestone => Opacity(milestone) > 0.02f && Parts(milestone).Any(strip.Overlaps))
                .ToArray();
            cut.AddRange(
                drawn
                    .Where(milestone => Parts(milestone).Any(part => !IsInside(part, strip)))
                    .Select(milestone => $"{Label(milestone)} with {found} found")
            );
            // With everything found no count is larger, so the second condition picks the last
            // milestone instead of leaving First without a match.
            var next = AlbumSettings
                .Instance.AllMilestones()
                .First(milestone => milestone.Count > found || milestone.Count == all);
            Assert.Contains($"{next.Count}", drawn.Select(Label));
            game.Tap("PopUpAlbum/Close");
        }
        Assert.Empty(cut);
    }

    [Fact]
    public void The_track_begins_where_no_finds_lie_on_the_milestones_scale_and_its_fill_ends_at_the_marker()
    {
        using var game = Harness.Start(Saves.AtTheme(2));
        int all = Types.Count();
        // The leading 0 makes a milestone's index its distance from no finds in pitches: the first
        // milestone has place 1.
        int[] places = [0, .. AlbumSettings.Instance.AllMilestones().Select(milestone => milestone.Count)];
        var wrong = new List<string>();
        void Check(bool atRest)
        {
            var strip = game.Find("Milestone").GetInParents<Mask>()!.Node.WorldRect;
            var track = game.Find("Strip/Track").WorldRect;
            float marker = game.Find("Strip/Marker").WorldCenter.X;
            string found = game.Text("Strip/Marker");
            var shown = game.FindAll("Milestone")
                .Where(milestone => Opacity(milestone) > 0.02f)
                .Select(milestone => (Place: Array.IndexOf(places, int.Parse(Label(milestone))), milestone))
                .OrderBy(milestone => milestone.Place)
                .ToArray();
            // Every interval between milestones is one pitch long, and no finds is the place before the first.
            float pitch = shown[1].milestone.WorldCenter.X - shown[0].milestone.WorldCenter.X;
            // Steps back from the leftmost visible milestone. If that is place 3 at x 400 and the
            // pitch is 100, no finds lies at 100. Once the strip has scrolled so far that this
            // falls left of the mask, the track must begin at the mask's edge instead.
            float noFinds = shown[0].milestone.WorldCenter.X - pitch * shown[0].Place;
            if (MathF.Abs(track.Min.X - MathF.Max(strip.Min.X, noFinds)) > 1)
                wrong.Add($"with {found} found the track begins at {track.Min.X:0}, and no finds lies at {noFinds:0}");
            // A milestone within 8 units of the marker may hide the end of the fill, so the pixels
            // could not be trusted there.
            bool isCovered = shown.Any(milestone =>
                Parts(milestone.milestone).Any(part => part.Min.X < marker + 8 && part.Max.X > marker - 8)
            );
            // The order of the conditions matters: FillEnd draws the whole stage, so it runs only
            // at rest and with the marker clear.
            if (atRest && !isCovered && FillEnd(game, track) is var end && MathF.Abs(end - marker) > 3)
                wrong.Add($"with {found} found the fill ends at {end:0}, and the marker points at {marker:0}");
        }

        // Finds only grow; from 3 to 7 the bar runs past the first milestone while the dialog is open.
        foreach (var (before, found) in new[] { (1, 1), (3, 3), (3, 7), (10, 10), (12, 12), (all, all) })
        {
            game.Do(() =>
            {
                AlbumManager.MarkStamped(Types.Take(found));
                CloudData.Instance.Save(AlbumManager.ShownCountKey, before);
            });
            game.Tap("Album");
            // Checks each frame of the opening animation, since the track's start must hold while
            // the strip moves too.
            for (; game.IsShown("PopUpAlbum/TouchBlocker"); game.Frame())
                Check(atRest: false);
            if (before < found)
                game.Tap("Open", "Claim");
            game.Wait(1);
            Check(atRest: true);
            game.Tap("PopUpAlbum/Close");
        }
        Assert.True(wrong.Count == 0, string.Join(Environment.NewLine, wrong));
    }

    /// <summary>Where the green of the fill gives way to the track, along the track's middle, as the window shows it.</summary>
    private static float FillEnd(Harness game, Rect track)
    {
        var viewport = game.Stage.Viewport;
        using var bitmap = new SKBitmap(viewport.PixelWidth, viewport.PixelHeight);
        game.Stage.Draw(new SKCanvas(bitmap));
        var (left, right) = (
            Vector2.Transform(new(track.Min.X, track.Center.Y), viewport.WorldToPixels),
            Vector2.Transform(new(track.Max.X - track.Height / 2, track.Center.Y), viewport.WorldToPixels)
        );
        // From the right, since the chests of milestones passed stand on the fill.
        int x = (int)right.X;
        // A pixel counts as fill once its green exceeds its red by 45 or more. The scan stops at
        // the track's left end, so an empty bar gives about that end.
        while (x > left.X && bitmap.GetPixel(x, (int)left.Y) is var pixel && pixel.Green - pixel.Red < 45)
            x--;
        // The scan stops on the last fill pixel, so the edge is one further right.
        return viewport.ToWorld(new(x + 1, left.Y)).X;
    }

    private static string Label(Node milestone) =>
        milestone.Tree().First(part => part.Name == "Num").Get<Label>()!.Text;

    /// <summary>
    /// Multiplies alpha up to the root: a node at 0.5 under a parent at 0.5 gives 0.25. A milestone
    /// faded through its parent is therefore seen as faded.
    /// </summary>
    private static float Opacity(Node node) => node.Alpha * (node.Parent is { } parent ? Opacity(parent) : 1);

    private static IEnumerable<Rect> Parts(Node milestone) =>
        milestone.Tree().Where(part => part.IsActive && part.Get<Graphic>() is not null).Select(part => part.WorldRect);

    /// <summary>
    /// Half a unit of slack keeps rounding from counting as a cut. Only the horizontal edges
    /// matter.
    /// </summary>
    private static bool IsInside(Rect part, Rect strip) =>
        part.Min.X >= strip.Min.X - 0.5f && part.Max.X <= strip.Max.X + 0.5f;

    [Fact]
    public void Tickets_and_the_special_variants_items_are_no_album_finds()
    {
        using var game = Harness.Start(Saves.AtTheme(2));
        game.Do(() => new AlbumManager(Node.Root("Record")));
        // Only the last of the four is an album type. Raising the event directly avoids having to
        // find such items in a level.
        foreach (int typeId in new[] { -1, 1, 5, Types.First() })
            game.Do(() => HuntController.OnHunted.Raise(new HuntableItem(Node.Root("Item"), 1, typeId, "owl", "owl")));
        Assert.Equal([Types.First()], AlbumManager.LoadData().Keys);
    }
}

/*
 * Checks where nodes end up and what is drawn for them, on the bare stage and root canvas that
 * EngineTest sets up. The first tests change sizes or contents and then read rectangles and text
 * measures, while the later ones draw into a bitmap or a watched window and read pixels. Positions
 * are in canvas units with the origin in the middle and y pointing up, so bitmap rows run the
 * other way.
 */
using SkiaSharp;

namespace Quillmere.Tests;

public sealed class LayoutTests : EngineTest
{
    /// <summary>
    /// The canvas follows the window's shape only between 1080 by 2520 and 1440 by 1920: a window
    /// of 300 by 1050 is narrower than the first and still gets that canvas.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(450, 1050, 1080, 2520)]
    [InlineData(300, 1050, 1080, 2520)]
    [InlineData(1920, 1080, 1440, 1920)]
    public void Anchored_nodes_follow_the_canvas_as_it_adapts_to_the_window(
        int width,
        int height,
        float canvasWidth,
        float canvasHeight
    )
    {
        var corner = Root.Child("Corner").Sized(100).Pin(Anchor.TopRight, -10, -20);
        var inside = Root.Child("Inside").Fill(10, 20, 30, 40);
        Stage.Resize(width, height);
        var half = new Vector2(canvasWidth, canvasHeight) / 2;
        // On a canvas of 1080 by 1920 the corner's greatest point is (530, 940), half the canvas
        // less the offsets of 10 and 20.
        Assert.True(Vector2.Distance(half - new Vector2(10, 20), corner.WorldRect.Max) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(10, 40) - half, inside.WorldRect.Min) < 0.01f);
    }

    [Fact]
    public void Rows_columns_and_grids_place_their_active_children_and_grow_with_them()
    {
        var column = new LineLayout(Root.Child("Column"), Axis.Vertical) { Spacing = 10, FitsContent = true }.Node;
        var row = Ui.Row(column, "Row", 20).Sized(0, 50);
        Node[] tiles = [row.Child("a").Sized(100), row.Child("b").Sized(100).Hide(), row.Child("c").Sized(40)];
        var grid = new GridLayout(column.Child("Grid"), columns: 2, new(60, 30)) { FitsContent = true }.Node;
        Node[] cells = [grid.Child("1"), grid.Child("2"), grid.Child("3")];
        Frames();
        // The column holds a row of 50, a gap of 10 and two grid lines of 30, which makes 120. The
        // hidden tile takes neither width nor spacing: 100, 20 and 40 make 160, so the first tile
        // is centred at -80 + 50 = -30 and the last at 60.
        Assert.Equal((120f, -30f, 60f), (column.Height, tiles[0].X, tiles[2].X));
        Assert.Equal([new(-30, -15), new(30, -15), new Vector2(-30, -45)], cells.Select(cell => cell.WorldCenter));
    }

    [Fact]
    public void Text_wraps_at_spaces_shrinks_to_fit_and_says_when_it_cannot()
    {
        var label = Ui.Label(Root, "Text", "숨은 그림을 <color=#FF0000>find</color> them", 50)
            .Wrapped()
            .Sized(260, 200);
        Assert.Equal(110, label.TextSize.Y, 0.01f);
        Assert.False(label.LacksGlyphs);
        label.Sized(300, 50);
        // The lower bound matters too: text that shrinks further than the box requires would fall
        // below 270.
        Assert.InRange(label.TextSize.X, 270, 300.5f);
        Assert.False(label.Overflows);
        Assert.True(label.Sized(90, 20).Overflows);
    }

    [Fact]
    public void Drawing_honours_canvas_order_masks_group_opacity_fills_tints_and_slices()
    {
        var front = Canvas.Root("Front", 1);
        Ui.Box(Root, "Back", Color.Black).Fill();
        Ui.Box(new Mask(front.Child("Window").Sized(200).Faded(0.5f)).Node, "Big", Color.White).Sized(1000);
        Ui.Box(front, "Half", Color.White).Sized(400, 100).At(0, 600).FillAmount = 0.5f;
        // The picture has an empty margin of 20 around its square. Sliced, that margin keeps its
        // size, so at a width of 900 the red begins near -430, between the last two samples;
        // stretched, it would begin at -250.
        var framed = Sprite.Draw(
            90,
            90,
            canvas => canvas.DrawRect(20, 20, 50, 50, new SKPaint { Color = SKColors.White })
        );
        new Image(front.Child("Sliced"), framed) { Fit = ImageFit.Sliced, Color = new(1, 0, 0) }
            .Sized(900, 200)
            .At(0, -600);
        Frames();
        using var bitmap = new SKBitmap(540, 960);
        Stage.Draw(new SKCanvas(bitmap));

        (int X, int Y, byte Red)[] samples =
        [
            (0, 0, 128),
            (150, 0, 0),
            (-100, 600, 255),
            (100, 600, 0),
            (-420, -600, 255),
            (-444, -600, 0),
        ];
        // The bitmap is half the canvas size, so the sample (-100, 600) is read at pixel (220,
        // 180).
        Assert.All(
            samples,
            sample => Assert.InRange(bitmap.GetPixel(270 + sample.X / 2, 480 - sample.Y / 2).Red - sample.Red, -1, 1)
        );
        // White also has full red, so only the missing green proves that the tint was applied.
        Assert.Equal(0, bitmap.GetPixel(270, 780).Green);
    }

    [Fact]
    public void Tiles_cover_a_huge_picture_without_a_seam_at_any_zoom()
    {
        using var black = new SKBitmap(4, 4);
        var picture = new TiledImage(
            Root.Child("Picture").Sized(4320, 7680),
            SKImage.FromBitmap(black),
            (canvas, _) => canvas.Clear(SKColors.White)
        );
        // Tiles are painted white and the picture beneath is not, so a pixel of another colour is
        // one that no tile covered.
        using var window = new PictureWatch(Stage);
        foreach (float zoom in new[] { 0.75f, 1.37f, 5 })
        {
            // The uneven offsets keep tile edges off whole pixels, where a seam would show.
            picture.Scaled(zoom).At(zoom * 33.3f, 17.7f);
            // The first frame asks for the tiles, and the one after the workers have painted them shows them.
            for (int frame = 0; frame < 2; frame++)
            {
                Stage.FinishBackgroundWork();
                Frames();
                window.AfterFrame("tiles");
            }
            // The index runs over the window row by row: 541 is column 1 of row 1.
            Assert.Equal(
                0,
                Enumerable.Range(0, 540 * 960).Count(i => window.Shown(i % 540, i / 540) != SKColors.White)
            );
        }
        picture.Node.Destroy();
        Frames();
    }
}

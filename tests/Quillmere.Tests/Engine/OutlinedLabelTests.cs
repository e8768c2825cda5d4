using SkiaSharp;

namespace Quillmere.Tests;

public sealed class OutlinedLabelTests : EngineTest
{
    /// <summary>
    /// An outlined text is shown from a bitmap kept between frames. It must land where the text drawn as it is would
    /// land, at every fraction of a pixel; a label stretched by a hair is drawn as it is, and serves as the measure.
    /// The two differ only in soft edges, which the picture watch's rule tells from a misplaced text: a quarter of a
    /// pixel off, the stems differ from top to bottom.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.7f, 0.35f)]
    [InlineData(13.5f, -7.75f)]
    public void Shows_the_kept_outlined_text_where_the_text_itself_would_be(float x, float y)
    {
        using var kept = Painted(x, y, stretch: 1);
        using var drawn = Painted(x, y, stretch: 1.0001f);
        using var keptPixels = kept.PeekPixels();
        using var drawnPixels = drawn.PeekPixels();
        int longestSoftRun = TearFinder.LongestSoftRun(Stage.Viewport.PixelsPerUnit);
        var difference = TearFinder.Compare(keptPixels, drawnPixels, longestSoftRun);
        Assert.True(difference.Tear is null, $"{difference.Tear}, {difference.Pixels} pixels differ");
    }

    [Fact]
    public void Shows_a_changed_text_and_colour_at_once()
    {
        var label = Outlined(0, 0, 1);
        var before = Picture();
        label.Text = "Other";
        Assert.NotEqual(before, Picture());
        before = Picture();
        label.Color = Color.Hex(0x2060FF);
        Assert.NotEqual(before, Picture());
        Assert.Equal(Picture(), Picture());
    }

    private Label Outlined(float x, float y, float stretch)
    {
        Ui.Box(Root, "Back", Color.White).Fill();
        var label = Ui.Label(Root, "Name", "Quill", 120, Color.Hex(0xFFE0A0)).Outlined(Color.Hex(0x5020A0), 14);
        label.Node.Sized(600, 200).At(x * 2, y * 2).Scale = new(1, stretch);
        return label;
    }

    private SKBitmap Painted(float x, float y, float stretch)
    {
        Root.DestroyChildren();
        Frames();
        Outlined(x, y, stretch);
        var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        // The text is kept once it has stood still for a moment.
        foreach (int frames in (int[])[1, 8])
        {
            Frames(frames);
            Stage.Draw(canvas);
        }
        return bitmap;
    }

    private string Picture()
    {
        Frames();
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas);
        return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bitmap.Bytes));
    }
}

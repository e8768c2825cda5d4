using SkiaSharp;

namespace Quillmere.Tests;

public sealed class BarTests : EngineTest
{
    /// <summary>The month's bar, the album's and the loading bar set their marks at a share of the track's length.</summary>
    [Theory]
    [InlineData(0.04f)]
    [InlineData(0.25f)]
    [InlineData(0.6f)]
    public void A_fill_ends_where_a_mark_at_the_same_share_of_the_track_stands(float share)
    {
        var bar = Ui.Bar(Root, "Bar").Sized(600, 48);
        bar.FillAmount = share;
        Frames();
        using var shown = new SKBitmap(540, 960);
        Stage.Draw(new SKCanvas(shown));

        var track = bar.Node.WorldRect.Transformed(Stage.Viewport.WorldToPixels);
        int row = (int)track.Center.Y;
        int end = (int)track.Min.X;
        while (shown.GetPixel(end, row) is var pixel && pixel.Green - pixel.Red > 45)
            end++;
        Assert.Equal(track.Min.X + share * track.Width, end, 1.5f);
    }
}

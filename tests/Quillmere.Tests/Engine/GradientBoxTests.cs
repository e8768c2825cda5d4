using SkiaSharp;

namespace Quillmere.Tests;

public sealed class GradientBoxTests : EngineTest
{
    private static readonly Color Top = Color.Hex(0x7CC8F5);
    private static readonly Color Bottom = Color.Hex(0xFFF3D6);

    /// <summary>
    /// An upright gradient is shown from a strip kept between frames. Every row must come out as the gradient drawn
    /// over the same pixels, wherever the box starts and ends within a pixel, and faded with its node.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1360, 1)]
    [InlineData(0.3f, 0.5f, 1360, 1)]
    [InlineData(7.7f, -3.35f, 601, 1)]
    [InlineData(0.6f, 0.15f, 37, 0.5f)]
    public void Shows_each_row_of_an_upright_gradient_as_the_gradient_itself(
        float x,
        float y,
        float height,
        float alpha
    )
    {
        // On white, a row too many or too few shows.
        Ui.Box(Root, "Back", Color.White).Fill();
        var sky = Ui.Box(Root, "Sky", Top).WithGradient(Bottom).Sized(700, height).At(x, y).Node;
        sky.Alpha = alpha;
        using var shown = new SKBitmap(540, 960);
        using (var canvas = new SKCanvas(shown))
        {
            // The strip is kept once the gradient has stood still for a moment.
            foreach (int frames in (int[])[1, 8])
            {
                Frames(frames);
                Stage.Draw(canvas);
            }
        }

        var pixels = sky.WorldRect.Transformed(Stage.Viewport.WorldToPixels);
        using var drawn = new SKBitmap(540, 960);
        using (var canvas = new SKCanvas(drawn))
        {
            canvas.Clear(SKColors.White);
            SKColor[] colors = [Top.ToSkia(alpha), Bottom.ToSkia(alpha)];
            using var paint = new SKPaint();
            paint.Shader = SKShader.CreateLinearGradient(
                new(0, pixels.Min.Y),
                new(0, pixels.Max.Y),
                colors,
                SKShaderTileMode.Clamp
            );
            canvas.DrawRect(pixels.Min.X, pixels.Min.Y, pixels.Width, pixels.Height, paint);
        }

        int differing = 0;
        for (int row = 0; row < shown.Height; row++)
        for (int column = 0; column < shown.Width; column++)
        {
            var (a, b) = (shown.GetPixel(column, row), drawn.GetPixel(column, row));
            if (Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > 2)
                differing++;
        }
        Assert.Equal(0, differing);
    }
}

using SkiaSharp;

namespace Quillmere.Testing;

/// <summary>
/// Paints every frame into a picture kept between frames, through the same call as the window, and after each frame
/// painted in parts paints a whole one beside it. A tear (<see cref="TearFinder"/>) that is still there a frame later,
/// or at the end, fails, and leaves both pictures and their difference behind; soft edges pass, however many.
/// </summary>
public sealed class PictureWatch(Stage stage) : IPictureTarget, IDisposable
{
    private SKSurface? _kept;
    private SKSurface? _whole;
    private (int Width, int Height) _size;
    private TearFinder.Difference _difference = new(0, null);

    private bool IsSuspect => _difference.Tear is not null;

    /// <summary>Frames painted in parts, each compared with a whole one.</summary>
    public int Compared { get; private set; }

    /// <summary>How many pixels differed, soft edges and all, when the kept picture was last compared.</summary>
    public int Differing => _difference.Pixels;

    /// <summary>Where the pictures of the last lasting difference were written.</summary>
    public static string Folder =>
        Environment.GetEnvironmentVariable("QUILLMERE_TORN") is { Length: > 0 } folder
            ? folder
            : Path.Combine(Path.GetTempPath(), "quillmere-torn");

    (SKCanvas Canvas, bool HoldsLast) IPictureTarget.Begin(bool retained)
    {
        var size = (stage.Viewport.PixelWidth, stage.Viewport.PixelHeight);
        bool holdsLast = _kept is not null && size == _size;
        if (!holdsLast)
        {
            Dispose();
            _size = size;
            _kept = SKSurface.Create(new SKImageInfo(size.PixelWidth, size.PixelHeight, SKColorType.Bgra8888));
            _whole = SKSurface.Create(new SKImageInfo(size.PixelWidth, size.PixelHeight, SKColorType.Bgra8888));
        }
        return (_kept!.Canvas, holdsLast);
    }

    // The kept picture is the screen here: what was painted into it is shown, parts or whole.
    void IPictureTarget.Present(IReadOnlyList<Rect>? parts) { }

    // The watch plays frames as fast as the test asks for them, so there is nothing to pace.
    void IPictureTarget.Skip(bool isResting) { }

    /// <summary>The colour that the window shows at a pixel.</summary>
    public SKColor Shown(int x, int y)
    {
        using var pixels = _kept!.PeekPixels();
        return pixels.GetPixelColor(x, y);
    }

    /// <summary>Paints the frame just played, and compares it where it was painted in parts.</summary>
    /// <exception cref="HarnessException">A difference lasted a frame.</exception>
    public void AfterFrame(string scene)
    {
        switch (stage.Picture.Paint(this))
        {
            // A picture painted whole is whole, whatever a worker brought in meanwhile for the next frame.
            case Painting.Whole:
                _difference = new(0, null);
                break;
            case Painting.Parts:
                Compared++;
                Compare(scene, lasts: IsSuspect);
                break;
            case Painting.Skipped when IsSuspect:
                Compare(scene, lasts: true);
                break;
        }
    }

    /// <summary>Compares what is kept with a whole frame once more.</summary>
    /// <exception cref="HarnessException">They differ.</exception>
    public void Finish(string scene)
    {
        if (_kept is not null)
            Compare(scene, lasts: true);
    }

    public void Dispose()
    {
        _kept?.Dispose();
        _whole?.Dispose();
        (_kept, _whole) = (null, null);
    }

    private void Compare(string scene, bool lasts)
    {
        if (_kept is null || _whole is null)
            return;
        stage.Draw(_whole.Canvas);
        _difference = Difference(marks: null);
        if (IsSuspect && lasts)
            throw new HarnessException($"The picture painted in parts is torn in {scene}: {Write(scene)}");
    }

    private TearFinder.Difference Difference(SKBitmap? marks)
    {
        using var kept = _kept!.PeekPixels();
        using var whole = _whole!.PeekPixels();
        int longestSoftRun = TearFinder.LongestSoftRun(stage.Viewport.PixelsPerUnit);
        return TearFinder.Compare(kept, whole, longestSoftRun, marks);
    }

    private string Write(string scene)
    {
        string folder = Directory.CreateDirectory(Path.Combine(Folder, $"{scene}-{DateTime.Now:HHmmss-fff}")).FullName;
        using var kept = _kept!.Snapshot();
        using var whole = _whole!.Snapshot();
        using var diff = SKBitmap.FromImage(whole);
        using (var canvas = new SKCanvas(diff))
            canvas.DrawColor(SKColors.White.WithAlpha(200), SKBlendMode.SrcOver);
        var tear = Difference(diff).Tear!;
        using (var canvas = new SKCanvas(diff))
        using (
            var ring = new SKPaint
            {
                Color = SKColors.Blue,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = 2,
            }
        )
            canvas.DrawRect(SKRect.Inflate(tear.Where, 4, 4), ring);
        Save(kept.Encode(), "kept.png");
        Save(whole.Encode(), "whole.png");
        using var diffImage = SKImage.FromBitmap(diff);
        Save(diffImage.Encode(), "difference.png");
        return $"{tear.Shape} at {tear.Where} ({_difference.Pixels} pixels differ in all, soft edges included); see {folder}";

        void Save(SKData png, string name)
        {
            using (png)
                File.WriteAllBytes(Path.Combine(folder, name), png.ToArray());
        }
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmere.Testing;

/// <summary>
/// Paints every frame into a picture kept between frames, through the same call as the window, and after each frame
/// painted in parts paints a whole one beside it. A difference beyond the soft edges that is still there a frame later,
/// or at the end, is a torn picture: it fails, and leaves both pictures and their difference behind.
/// </summary>
public sealed class PictureWatch(Stage stage) : IPictureTarget, IDisposable
{
    /// <summary>
    /// A channel may differ this much and still be the same pixel: a soft edge that moved by less than the look sees.
    /// </summary>
    private const int Shades = 24;

    /// <summary>
    /// More pixels than this that differ, in a window 540 pixels across, are more than soft edges; in another window, in
    /// proportion to its shorter side. A part cuts what it paints at its edge, and Skia antialiases a curve so cut a
    /// little unlike the whole curve, all along it: each ring or rounded box that a part cuts differs in a few pixels to
    /// a few dozen, by more than <see cref="Shades"/>.
    /// </summary>
    private const int StrayPixelsAcross540 = 100;

    private SKSurface? _kept;
    private SKSurface? _whole;
    private (int Width, int Height) _size;
    private int _differing;
    private SKRectI _where;
    private bool _isSuspect;

    /// <summary>Frames painted in parts, each compared with a whole one.</summary>
    public int Compared { get; private set; }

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
                _isSuspect = false;
                break;
            case Painting.Parts:
                Compared++;
                Compare(scene, lasts: _isSuspect);
                break;
            case Painting.Skipped when _isSuspect:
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
        (_differing, _where) = CountDiffering(_kept, _whole, diff: null);
        _isSuspect = _differing > StrayPixelsAcross540 * Math.Min(_size.Width, _size.Height) / 540;
        if (_isSuspect && lasts)
            throw new HarnessException($"The picture painted in parts is torn in {scene}: {Write(scene)}");
    }

    private static (int Count, SKRectI Where) CountDiffering(SKSurface kept, SKSurface whole, SKBitmap? diff)
    {
        using var a = kept.PeekPixels();
        using var b = whole.PeekPixels();
        var left = MemoryMarshal.Cast<byte, uint>(a.GetPixelSpan());
        var right = MemoryMarshal.Cast<byte, uint>(b.GetPixelSpan());
        int count = 0;
        var where = SKRectI.Empty;
        for (int i = 0; i < left.Length; i++)
        {
            if (left[i] == right[i] || !Differ(left[i], right[i]))
                continue;
            count++;
            var (x, y) = (i % a.Width, i / a.Width);
            where = count == 1 ? new(x, y, x + 1, y + 1) : SKRectI.Union(where, new(x, y, x + 1, y + 1));
            diff?.SetPixel(x, y, SKColors.Red);
        }
        return (count, where);
    }

    private static bool Differ(uint a, uint b)
    {
        for (int shift = 0; shift < 32; shift += 8)
        {
            if (Math.Abs((int)((a >> shift) & 0xFF) - (int)((b >> shift) & 0xFF)) > Shades)
                return true;
        }
        return false;
    }

    private string Write(string scene)
    {
        string folder = Directory.CreateDirectory(Path.Combine(Folder, $"{scene}-{DateTime.Now:HHmmss-fff}")).FullName;
        using var kept = _kept!.Snapshot();
        using var whole = _whole!.Snapshot();
        using var diff = SKBitmap.FromImage(whole);
        using (var canvas = new SKCanvas(diff))
            canvas.DrawColor(SKColors.White.WithAlpha(200), SKBlendMode.SrcOver);
        CountDiffering(_kept, _whole, diff);
        Save(kept.Encode(), "kept.png");
        Save(whole.Encode(), "whole.png");
        using var diffImage = SKImage.FromBitmap(diff);
        Save(diffImage.Encode(), "difference.png");
        return $"{_differing} pixels differ, within {_where}; see {folder}";

        void Save(SKData png, string name)
        {
            using (png)
                File.WriteAllBytes(Path.Combine(folder, name), png.ToArray());
        }
    }
}

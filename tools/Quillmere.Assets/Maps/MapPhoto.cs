namespace Quillmere.Assets;

/// <summary>Pictures of a map, or of part of one.</summary>
public static class MapPhoto
{
    private const int WebpQuality = 82;

    /// <param name="over">Draws on top of the still scenery, in map coordinates.</param>
    public static SKImage Take(MapFile map, SKRect view, int width, Action<SKCanvas>? over = null)
    {
        float scale = width / view.Width;
        using var surface = SKSurface.Create(
            new SKImageInfo(width, (int)MathF.Round(view.Height * scale), SKColorType.Bgra8888, SKAlphaType.Premul)
        );
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-view.Left, -view.Top);
        new MapPainter(map).DrawScenery(surface.Canvas, view);
        over?.Invoke(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Draws the movers where they start.</summary>
    public static void DrawMovers(SKCanvas canvas, MapFile map)
    {
        foreach (var mover in map.Movers)
        {
            canvas.Save();
            canvas.Scale(mover.Facing, 1, mover.Bounds.MidX, mover.Bounds.MidY);
            MapPainter.DrawInto(canvas, map.Drawings[mover.Drawing].Picture, mover.Bounds);
            canvas.Restore();
        }
    }

    /// <summary>Writes a PNG or a WebP file, as the path's ending says.</summary>
    public static void Save(this SKImage image, string path)
    {
        using var pixels = image.PeekPixels();
        using var data =
            Path.GetExtension(path) == ".png"
                ? pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))
                : pixels.Encode(SKEncodedImageFormat.Webp, WebpQuality);
        File.WriteAllBytes(path, data!.ToArray());
    }
}

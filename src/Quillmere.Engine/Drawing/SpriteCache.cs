namespace Quillmere.Engine;

/// <summary>Bitmaps of vector sprites at the sizes they are shown in, so that a frame draws no paths.</summary>
internal static class SpriteCache
{
    private const long Budget = 24 << 20;
    private const int LargestSide = 2048;

    /// <summary>A bitmap up to this much too large still looks sharp when it is scaled down.</summary>
    private const float Slack = 1.6f;

    private static readonly List<Raster> All = [];
    private static long _bytes;
    private static long _frame;

    /// <summary>A bitmap with at least this many pixels per unit of the sprite, or null when that would be huge.</summary>
    public static SKImage? Get(Sprite sprite, float density)
    {
        if (sprite.Bitmap is { } bitmap)
            return bitmap;
        float side = MathF.Max(16, density * MathF.Max(sprite.Size.X, sprite.Size.Y));
        if (side > LargestSide)
            return null;
        Raster? best = null;
        foreach (var raster in sprite.Rasters)
        {
            if (raster.Side >= side && raster.Side <= side * Slack && !(best?.Side < raster.Side))
                best = raster;
        }
        best ??= Rasterise(sprite, (int)MathF.Ceiling(MathF.Pow(2, MathF.Ceiling(MathF.Log2(side) * 2) / 2)));
        best.LastUsed = _frame;
        return best.Image;
    }

    public static void EndFrame()
    {
        if (_bytes > Budget)
        {
            All.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
            while (_bytes > Budget * 3 / 4 && All[^1] is var oldest && oldest.LastUsed < _frame)
                Drop(oldest);
        }
        _frame++;
    }

    public static void Release(Sprite sprite) => Array.ForEach([.. sprite.Rasters], Drop);

    private static void Drop(Raster raster)
    {
        All.Remove(raster);
        raster.Sprite.Rasters.Remove(raster);
        _bytes -= raster.Image.Info.BytesSize;
        raster.Image.Dispose();
    }

    private static Raster Rasterise(Sprite sprite, int side)
    {
        var frame = sprite.Picture!.CullRect;
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * side / MathF.Max(frame.Width, frame.Height)));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Bgra8888));
        surface.Canvas.Scale(pixels.X / frame.Width, pixels.Y / frame.Height);
        surface.Canvas.DrawPicture(sprite.Picture, -frame.Left, -frame.Top);
        var raster = new Raster(sprite, side, surface.Snapshot());
        sprite.Rasters.Add(raster);
        All.Add(raster);
        _bytes += raster.Image.Info.BytesSize;
        return raster;
    }

    internal sealed class Raster(Sprite sprite, int side, SKImage image)
    {
        public Sprite Sprite => sprite;
        public int Side => side;
        public SKImage Image => image;
        public long LastUsed { get; set; }
    }
}

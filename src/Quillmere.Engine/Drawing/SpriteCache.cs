using System.Collections.Concurrent;

namespace Quillmere.Engine;

/// <summary>Bitmaps of vector sprites at the sizes they are shown in, so that a frame draws no paths.</summary>
/// <remarks>
/// A sprite seen for the first time is painted in the frame. A new size of one that is already at hand is painted by a
/// worker, and the nearest size stands in until it is there: zooming costs the frame neither the painting nor the
/// objects that come with a new bitmap. What the worker painted is taken in at one point only, as the window's frame
/// begins to be painted (<see cref="TakeIn"/>), so that the look of the frame and every painting of it see the same
/// bitmaps.
/// </remarks>
internal static class SpriteCache
{
    private const long Budget = 24 << 20;
    private const int LargestSide = 2048;
    private const int OrdersAtOnce = 256;

    /// <summary>A bitmap up to this much too large still looks sharp when it is scaled down.</summary>
    private const float Slack = 1.6f;

    private static readonly List<Raster> All = [];
    private static readonly Queue<(Sprite Sprite, int Side)> Orders = new(OrdersAtOnce);
    private static readonly HashSet<(Sprite Sprite, int Side)> Ordered = new(OrdersAtOnce);
    private static readonly ConcurrentQueue<Raster> Painted = [];
    private static Thread? _worker;
    private static int _unfinished;
    private static long _bytes;
    private static long _frame;
    private static int _changes;

    /// <summary>
    /// How often the bitmaps at hand have changed: one taken in from a worker takes the place of its stand-in, one let
    /// go leaves its place to another size, both from the next frame on.
    /// </summary>
    public static int Changes => _changes;

    /// <summary>A bitmap with at least this many pixels per unit of the sprite, or null when that would be huge.</summary>
    /// <param name="waits">Makes a missing size in the frame itself, where no stand-in would do.</param>
    /// <param name="orders">
    /// False for a picture of the screen taken aside: it shows the bitmaps at hand as the window's frame does, and
    /// neither orders a size nor counts as a use. Only a sprite with no bitmap at all is painted for it.
    /// </param>
    public static SKImage? Get(Sprite sprite, float density, bool waits = false, bool orders = true)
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
        if (best is null)
        {
            int wanted = (int)MathF.Ceiling(MathF.Pow(2, MathF.Ceiling(MathF.Log2(side) * 2) / 2));
            best = waits ? null : StandIn(sprite, side);
            if (best is null)
                best = Keep(Rasterise(sprite, wanted));
            else if (orders)
                Order(sprite, wanted);
        }
        if (orders)
            best.LastUsed = _frame;
        return best.Image;
    }

    /// <summary>
    /// Takes in the bitmaps that the worker has painted and lets go of those unused beyond the budget, before the
    /// frame's look is taken: each changes <see cref="Changes"/>, so the frame that follows shows it everywhere.
    /// </summary>
    public static void TakeIn()
    {
        while (Painted.TryDequeue(out var raster))
        {
            if (Ordered.Remove((raster.Sprite, raster.Side)))
                Keep(raster);
            else
                raster.Image.Dispose();
        }
        if (_bytes > Budget)
        {
            All.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
            // The smallest size of a sprite goes last, to stand in when the sprite comes back into view.
            for (int i = All.Count - 1; i >= 0 && _bytes > Budget * 3 / 4; i--)
            {
                if (All[i].LastUsed < _frame && !IsSmallest(All[i]))
                    Drop(All[i]);
            }
            while (_bytes > Budget * 3 / 4 && All[^1] is var oldest && oldest.LastUsed < _frame)
                Drop(oldest);
        }
        _frame++;
    }

    public static void Release(Sprite sprite)
    {
        Array.ForEach([.. sprite.Rasters], Drop);
        // What a worker still paints for it is thrown away when it comes.
        Ordered.RemoveWhere(order => order.Sprite == sprite);
    }

    private static void Drop(Raster raster)
    {
        All.Remove(raster);
        raster.Sprite.Rasters.Remove(raster);
        _bytes -= raster.Image.Info.BytesSize;
        raster.Image.Dispose();
        _changes++;
    }

    private static bool IsSmallest(Raster raster)
    {
        foreach (var other in raster.Sprite.Rasters)
        {
            if (other.Side < raster.Side)
                return false;
        }
        return true;
    }

    /// <summary>The size at hand nearest to the one wanted: the smallest larger one, or else the largest.</summary>
    private static Raster? StandIn(Sprite sprite, float side)
    {
        Raster? best = null;
        foreach (var raster in sprite.Rasters)
        {
            bool isBetter =
                best is null
                || (raster.Side >= side ? best.Side < side || raster.Side < best.Side : best.Side < raster.Side);
            if (isBetter)
                best = raster;
        }
        return best;
    }

    /// <summary>Blocks until the worker has painted every size ordered: for runs that must not depend on its speed.</summary>
    public static void WaitForWorker()
    {
        lock (Orders)
        {
            while (_unfinished > 0)
                Monitor.Wait(Orders);
        }
    }

    private static void Order(Sprite sprite, int side)
    {
        if (Ordered.Count >= OrdersAtOnce || !Ordered.Add((sprite, side)))
            return;
        lock (Orders)
        {
            Orders.Enqueue((sprite, side));
            _unfinished++;
            Monitor.PulseAll(Orders);
        }
        _worker ??= WorkerThread.Start(Work, "Sprites");
    }

    private static void Work()
    {
        while (true)
        {
            (Sprite Sprite, int Side) order;
            lock (Orders)
            {
                while (Orders.Count == 0)
                    Monitor.Wait(Orders);
                order = Orders.Dequeue();
            }
            try
            {
                Painted.Enqueue(Rasterise(order.Sprite, order.Side));
            }
            finally
            {
                lock (Orders)
                {
                    _unfinished--;
                    Monitor.PulseAll(Orders);
                }
            }
        }
    }

    private static Raster Keep(Raster raster)
    {
        raster.Sprite.Rasters.Add(raster);
        All.Add(raster);
        _bytes += raster.Image.Info.BytesSize;
        _changes++;
        return raster;
    }

    /// <summary>Paints a bitmap of the sprite. Touches nothing shared, so a worker may call it.</summary>
    private static Raster Rasterise(Sprite sprite, int side)
    {
        var frame = sprite.Picture!.CullRect;
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * side / MathF.Max(frame.Width, frame.Height)));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Bgra8888));
        surface.Canvas.Scale(pixels.X / frame.Width, pixels.Y / frame.Height);
        surface.Canvas.DrawPicture(sprite.Picture, -frame.Left, -frame.Top);
        return new Raster(sprite, side, surface.Snapshot());
    }

    internal sealed class Raster(Sprite sprite, int side, SKImage image)
    {
        public Sprite Sprite => sprite;
        public int Side => side;
        public SKImage Image => image;
        public long LastUsed { get; set; }
    }
}

using System.Collections.Concurrent;

namespace Quillmere.Engine;

/// <summary>
/// A huge, still, opaque picture. Workers paint it into tiles at the zoom it is seen in; until a tile is there, the
/// tiles of the last zoom or a small preview stand in, so there is never a hole.
/// </summary>
public sealed class TiledImage : Graphic
{
    private const int TileSide = 256;

    /// <summary>Tiles overlap by this many pixels on each side, so that no seam shows between them.</summary>
    private const int Overlap = 1;
    private const int LevelsPerOctave = 2;
    private const int SpareTiles = 24;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly int WorkerCount = Math.Clamp(Environment.ProcessorCount / 2, 1, 3);

    private readonly SKImage _preview;
    private readonly Action<SKCanvas, SKRect> _paint;
    private readonly Dictionary<Key, Tile> _tiles = new(256);
    private readonly ConcurrentQueue<(Key Key, SKImage Image)> _painted = [];
    private readonly List<Key> _wanted = new(256);
    private readonly HashSet<Key> _inHand = new(64);
    private readonly List<Thread> _workers = [];
    private int _paintedCount;
    private int _lastWholeLevel;
    private long _frame;
    private bool _isClosed;

    /// <param name="paint">Draws a region of the picture, given in the node's units. Called on worker threads.</param>
    public TiledImage(Node node, SKImage preview, Action<SKCanvas, SKRect> paint)
        : base(node) => (_preview, _paint) = (preview, paint);

    /// <summary>Paints missing tiles in the frame itself: slow, but a single frame comes out sharp.</summary>
    public static bool WaitsForTiles { get; set; }

    /// <summary>Raised once its node is destroyed and no worker paints any more.</summary>
    public Signal OnClosed { get; } = new();

    /// <summary>Whether the last frame had every tile it needed.</summary>
    public bool IsSharp { get; private set; }

    /// <summary>The height in the world below which something opaque lies over it. Nothing is drawn there.</summary>
    public Func<float?>? HiddenBelow { get; set; }

    protected internal override Rect Reach(in Rect rect) => rect;

    protected internal override void Draw(in DrawContext context)
    {
        _frame++;
        var view = SKRect.Intersect(context.Canvas.LocalClipBounds, context.Bounds);
        int level = (int)MathF.Ceiling(MathF.Log2(context.PixelsPerUnit) * LevelsPerOctave - 0.01f);
        // A tile's overlap reaches into its neighbour's cell, and is drawn over it wherever the view touches it.
        float overlap = Overlap * UnitsPerPixel(level);
        var inView = Block.Over(SKRect.Intersect(SKRect.Inflate(view, overlap, overlap), context.Bounds), level);
        // A part painted again sees only a corner of the view: it neither asks for tiles nor lets any go.
        int inUse = context.IsPart ? 0 : Order(inView, Block.Over(context.Bounds, level));

        context.Canvas.Save();
        if (HiddenBelow?.Invoke() is { } worldY)
            context.Canvas.ClipRect(view with { Bottom = Node.Rect.Max.Y - Node.ToLocal(new(0, worldY)).Y });
        var paint = context.Paint(Color.White);
        paint.IsAntialias = false;
        paint.BlendMode = context.Opacity < 1 ? SKBlendMode.SrcOver : SKBlendMode.Src;
        DrawTiles(context.Canvas, inView, paint, context.Bounds);
        if (IsSharp && !context.IsPart)
            _lastWholeLevel = level;
        context.Canvas.Restore();
        if (!context.IsPart)
            Evict(keep: inUse + SpareTiles);
    }

    /// <summary>A tile that a worker has painted takes the place of its stand-in.</summary>
    protected internal override void AddLook(ref Look look)
    {
        base.AddLook(ref look);
        look.Add(Volatile.Read(ref _paintedCount));
        look.AddLength(HiddenBelow?.Invoke() ?? float.NaN);
    }

    protected override void OnDestroy()
    {
        lock (_wanted)
        {
            _isClosed = true;
            Monitor.PulseAll(_wanted);
        }
        _workers.ForEach(worker => worker.Join());
        Collect();
        foreach (var tile in _tiles.Values)
            tile.Image.Dispose();
        _preview.Dispose();
        OnClosed.Raise();
    }

    /// <summary>Asks for the tiles in view, then for a ring around them. Returns how many tiles that is.</summary>
    private int Order(Block inView, Block whole)
    {
        var around = inView.GrownWithin(whole);
        lock (_wanted)
        {
            Collect();
            _wanted.Clear();
            IsSharp = Want(inView);
            if (!WaitsForTiles)
                Want(around);
            Monitor.PulseAll(_wanted);
        }
        if (WaitsForTiles && !IsSharp)
            PaintWantedNow();
        else if (_workers.Count == 0 && !WaitsForTiles)
            StartWorkers();
        return (around.Right - around.Left + 1) * (around.Bottom - around.Top + 1);
    }

    private bool Want(Block block)
    {
        bool hasAll = true;
        for (int y = block.Top; y <= block.Bottom; y++)
        for (int x = block.Left; x <= block.Right; x++)
        {
            var key = new Key(block.Level, x, y);
            if (Use(key) is not null)
                continue;
            hasAll = false;
            if (!_inHand.Contains(key) && !_wanted.Contains(key))
                _wanted.Add(key);
        }
        return hasAll;
    }

    /// <summary>Draws the tiles of a block, and where one is missing, what stands in for it in its place alone.</summary>
    private void DrawTiles(SKCanvas canvas, Block block, SKPaint paint, SKRect bounds)
    {
        for (int y = block.Top; y <= block.Bottom; y++)
        for (int x = block.Left; x <= block.Right; x++)
        {
            var key = new Key(block.Level, x, y);
            if (Use(key) is { } image)
                canvas.DrawImage(image, key.Region, Smooth, paint);
            else
                DrawStandIn(canvas, key, paint, bounds);
        }
    }

    /// <summary>The preview and the tiles of the last whole zoom, over one missing tile's place.</summary>
    private void DrawStandIn(SKCanvas canvas, Key missing, SKPaint paint, SKRect bounds)
    {
        var region = SKRect.Intersect(missing.Region, bounds);
        if (region.IsEmpty)
            return;
        var scale = new Vector2(_preview.Width / bounds.Width, _preview.Height / bounds.Height);
        var source = new SKRect(
            (region.Left - bounds.Left) * scale.X,
            (region.Top - bounds.Top) * scale.Y,
            (region.Right - bounds.Left) * scale.X,
            (region.Bottom - bounds.Top) * scale.Y
        );
        canvas.DrawImage(_preview, source, region, Smooth, paint);
        if (_lastWholeLevel == missing.Level)
            return;
        canvas.Save();
        canvas.ClipRect(region);
        var behind = Block.Over(region, _lastWholeLevel);
        for (int y = behind.Top; y <= behind.Bottom; y++)
        for (int x = behind.Left; x <= behind.Right; x++)
        {
            var key = new Key(behind.Level, x, y);
            if (Use(key) is { } image)
                canvas.DrawImage(image, key.Region, Smooth, paint);
        }
        canvas.Restore();
    }

    private SKImage? Use(Key key)
    {
        if (!_tiles.TryGetValue(key, out var tile))
            return null;
        _tiles[key] = tile with { LastUsed = _frame };
        return tile.Image;
    }

    private void Collect()
    {
        while (_painted.TryDequeue(out var done))
        {
            _inHand.Remove(done.Key);
            _tiles[done.Key] = new(done.Image, _frame);
        }
    }

    private void Evict(int keep)
    {
        while (_tiles.Count > keep)
        {
            var oldest = (Key: default(Key), LastUsed: _frame);
            foreach (var (key, tile) in _tiles)
                oldest = tile.LastUsed < oldest.LastUsed ? (key, tile.LastUsed) : oldest;
            if (oldest.LastUsed == _frame)
                return;
            _tiles[oldest.Key].Image.Dispose();
            _tiles.Remove(oldest.Key);
        }
    }

    private void PaintWantedNow()
    {
        // Workers started while frames did not have to come out whole may still take from the list: they get none of these.
        Key[] wanted;
        lock (_wanted)
        {
            wanted = [.. _wanted];
            _wanted.Clear();
        }
        Parallel.ForEach(wanted, Paint);
        Collect();
        IsSharp = true;
    }

    private void StartWorkers()
    {
        for (int i = 0; i < WorkerCount; i++)
            _workers.Add(WorkerThread.Start(Work, "Tiles"));
    }

    private void Work()
    {
        while (true)
        {
            Key key;
            lock (_wanted)
            {
                while (_wanted.Count == 0 && !_isClosed)
                    Monitor.Wait(_wanted);
                if (_isClosed)
                    return;
                key = _wanted[0];
                _wanted.RemoveAt(0);
                _inHand.Add(key);
            }
            Paint(key);
        }
    }

    private void Paint(Key key)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(TileSide, TileSide, SKColorType.Bgra8888, SKAlphaType.Opaque)
        );
        var region = key.Region;
        surface.Canvas.Scale(TileSide / region.Width);
        surface.Canvas.Translate(-region.Left, -region.Top);
        _paint(surface.Canvas, region);
        _painted.Enqueue((key, surface.Snapshot()));
        Interlocked.Increment(ref _paintedCount);
    }

    private static float UnitsPerPixel(int level) => MathF.Pow(2, -(float)level / LevelsPerOctave);

    private static float Pitch(int level) => (TileSide - 2 * Overlap) * UnitsPerPixel(level);

    private readonly record struct Tile(SKImage Image, long LastUsed);

    private readonly record struct Key(int Level, int X, int Y)
    {
        public SKRect Region
        {
            get
            {
                float pitch = Pitch(Level);
                float margin = Overlap * UnitsPerPixel(Level);
                return new(X * pitch - margin, Y * pitch - margin, (X + 1) * pitch + margin, (Y + 1) * pitch + margin);
            }
        }
    }

    private readonly record struct Block(int Level, int Left, int Top, int Right, int Bottom)
    {
        public static Block Over(SKRect region, int level)
        {
            float pitch = Pitch(level);
            return new(
                level,
                (int)(region.Left / pitch),
                (int)(region.Top / pitch),
                (int)(region.Right / pitch),
                (int)(region.Bottom / pitch)
            );
        }

        public Block GrownWithin(Block whole) =>
            new(
                Level,
                Math.Max(Left - 1, 0),
                Math.Max(Top - 1, 0),
                Math.Min(Right + 1, whole.Right),
                Math.Min(Bottom + 1, whole.Bottom)
            );
    }
}

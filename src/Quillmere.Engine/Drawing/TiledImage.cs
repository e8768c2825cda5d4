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

    private readonly Stage _stage;
    private readonly SKImage _preview;
    private readonly Action<SKCanvas, SKRect> _paint;
    private readonly Dictionary<Key, Tile> _tiles = new(256);
    private readonly ConcurrentQueue<(Key Key, SKImage Image)> _painted = [];
    private readonly List<Key> _wanted = new(256);
    private readonly HashSet<Key> _inHand = new(64);
    private readonly List<Thread> _workers = [];
    private int _changes;
    private int _painting;
    private int _standInLevel;
    private int _keep = SpareTiles;
    private long _frame;
    private long _orderedIn = -1;
    private bool _isClosed;

    /// <param name="paint">Draws a region of the picture, given in the node's units. Called on worker threads.</param>
    public TiledImage(Node node, SKImage preview, Action<SKCanvas, SKRect> paint)
        : base(node)
    {
        (_preview, _paint, _stage) = (preview, paint, Stage.Current);
        _stage.TiledImages.Add(this);
    }

    /// <summary>Raised once its node is destroyed and no worker paints any more.</summary>
    public Signal OnClosed { get; } = new();

    /// <summary>Whether the last frame had every tile of its whole view at its zoom.</summary>
    public bool IsSharp { get; private set; }

    /// <summary>The height in the world below which something opaque lies over it. Nothing is drawn there.</summary>
    public Func<float?>? HiddenBelow { get; set; }

    protected internal override Rect Reach(in Rect rect) => rect;

    protected internal override void Draw(in DrawContext context)
    {
        var bounds = context.Bounds;
        int level = (int)MathF.Ceiling(MathF.Log2(context.PixelsPerUnit) * LevelsPerOctave - 0.01f);
        // A frame of the window asks for the tiles of the whole view, whatever part of it is painted again: a map that
        // is only ever painted in parts still comes out sharp. It asks once, since each of its parts sees that view.
        if (context.IsFrame && _orderedIn != _frame)
        {
            _orderedIn = _frame;
            Order(Block.Over(Grown(SKRect.Intersect(WholeView(context), bounds), level, bounds), level), level, bounds);
        }

        var view = SKRect.Intersect(context.Canvas.LocalClipBounds, bounds);
        context.Canvas.Save();
        // Tiles are whole cells, and the picture is seldom a whole number of them: they are cut to its rectangle.
        if (HiddenBelow?.Invoke() is { } worldY)
            context.Canvas.ClipRect(
                view with
                {
                    Bottom = MathF.Min(view.Bottom, Node.Rect.Max.Y - Node.ToLocal(new(0, worldY)).Y),
                }
            );
        else
            context.Canvas.ClipRect(view);
        var paint = context.Paint(Color.White);
        paint.IsAntialias = false;
        paint.BlendMode = context.Opacity < 1 ? SKBlendMode.SrcOver : SKBlendMode.Src;
        DrawTiles(context.Canvas, Block.Over(Grown(view, level, bounds), level), paint, bounds, context.IsFrame);
        context.Canvas.Restore();
    }

    /// <summary>A tile taken in from a worker takes the place of its stand-in, and one let go leaves its place.</summary>
    protected internal override void AddLook(ref Look look)
    {
        base.AddLook(ref look);
        look.Add(_changes);
        look.AddLength(HiddenBelow?.Invoke() ?? float.NaN);
    }

    /// <summary>
    /// Takes in the tiles that workers have painted and lets go of those beyond what the view needs, as the window's
    /// frame begins to be painted and never while it is: so its look and all its paintings see the same tiles.
    /// </summary>
    internal void TakeIn()
    {
        lock (_wanted)
        {
            while (_painted.TryDequeue(out var done))
            {
                _inHand.Remove(done.Key);
                _tiles[done.Key] = new(done.Image, _frame);
                _changes++;
            }
        }
        Evict();
        _frame++;
    }

    /// <summary>Blocks until the workers have painted every tile asked for: for runs that must not depend on their speed.</summary>
    internal void WaitForWorkers()
    {
        lock (_wanted)
        {
            while ((_wanted.Count > 0 || _painting > 0) && !_isClosed)
                Monitor.Wait(_wanted);
        }
    }

    protected override void OnDestroy()
    {
        _stage.TiledImages.Remove(this);
        lock (_wanted)
        {
            _isClosed = true;
            Monitor.PulseAll(_wanted);
        }
        _workers.ForEach(worker => worker.Join());
        while (_painted.TryDequeue(out var done))
            done.Image.Dispose();
        foreach (var tile in _tiles.Values)
            tile.Image.Dispose();
        _preview.Dispose();
        OnClosed.Raise();
    }

    /// <summary>The window in the node's units, y down.</summary>
    private static SKRect WholeView(in DrawContext context) =>
        context.Canvas.TotalMatrix.TryInvert(out var toUnits) ? toUnits.MapRect(context.Window) : context.Bounds;

    /// <summary>A tile's overlap reaches into its neighbour's cell, and is drawn over it wherever the view touches it.</summary>
    private static SKRect Grown(SKRect view, int level, SKRect bounds)
    {
        float overlap = Overlap * UnitsPerPixel(level);
        return SKRect.Intersect(SKRect.Inflate(view, overlap, overlap), bounds);
    }

    /// <summary>
    /// Asks for the tiles in view, then for a ring around them, and keeps them all from being let go. Once all in view
    /// are at hand, their zoom stands in for the next.
    /// </summary>
    private void Order(Block inView, int level, SKRect bounds)
    {
        var around = inView.GrownWithin(Block.Over(bounds, level));
        lock (_wanted)
        {
            _wanted.Clear();
            IsSharp = Want(inView);
            Want(around);
            // Workers wake only for work: a still view that has all its tiles costs them nothing.
            if (_wanted.Count > 0)
                Monitor.PulseAll(_wanted);
        }
        if (_workers.Count == 0 && _wanted.Count > 0)
            StartWorkers();
        if (IsSharp)
            _standInLevel = level;
        _keep = (around.Right - around.Left + 1) * (around.Bottom - around.Top + 1) + SpareTiles;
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
    /// <param name="uses">Counts the tiles drawn as used, so that they are kept: false for a picture taken aside.</param>
    private void DrawTiles(SKCanvas canvas, Block block, SKPaint paint, SKRect bounds, bool uses)
    {
        for (int y = block.Top; y <= block.Bottom; y++)
        for (int x = block.Left; x <= block.Right; x++)
        {
            var key = new Key(block.Level, x, y);
            if (Use(key, uses) is { } image)
                canvas.DrawImage(image, key.Region, Smooth, paint);
            else
                DrawStandIn(canvas, key, paint, bounds, uses);
        }
    }

    /// <summary>The preview and the tiles of the last zoom that was seen whole, over one missing tile's place.</summary>
    private void DrawStandIn(SKCanvas canvas, Key missing, SKPaint paint, SKRect bounds, bool uses)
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
        if (_standInLevel == missing.Level)
            return;
        canvas.Save();
        canvas.ClipRect(region);
        var behind = Block.Over(region, _standInLevel);
        for (int y = behind.Top; y <= behind.Bottom; y++)
        for (int x = behind.Left; x <= behind.Right; x++)
        {
            var key = new Key(behind.Level, x, y);
            if (Use(key, uses) is { } image)
                canvas.DrawImage(image, key.Region, Smooth, paint);
        }
        canvas.Restore();
    }

    private SKImage? Use(Key key, bool uses = true)
    {
        if (!_tiles.TryGetValue(key, out var tile))
            return null;
        if (uses)
            _tiles[key] = tile with { LastUsed = _frame };
        return tile.Image;
    }

    /// <summary>Lets go of the tiles unused for longest, down to what the view and its ring need and a few spare.</summary>
    private void Evict()
    {
        while (_tiles.Count > _keep)
        {
            var oldest = (Key: default(Key), LastUsed: _frame);
            foreach (var (key, tile) in _tiles)
                oldest = tile.LastUsed < oldest.LastUsed ? (key, tile.LastUsed) : oldest;
            if (oldest.LastUsed == _frame)
                return;
            _tiles[oldest.Key].Image.Dispose();
            _tiles.Remove(oldest.Key);
            _changes++;
        }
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
                _painting++;
            }
            try
            {
                Paint(key);
            }
            finally
            {
                lock (_wanted)
                {
                    _painting--;
                    Monitor.PulseAll(_wanted);
                }
            }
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

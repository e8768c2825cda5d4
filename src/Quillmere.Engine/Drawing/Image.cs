namespace Quillmere.Engine;

/// <summary>Shows a sprite. Its colour multiplies the sprite's: white leaves it be, black makes a silhouette.</summary>
public sealed class Image(Node node, Sprite? sprite = null) : FilledGraphic(node)
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix([
        0.24f,
        0.47f,
        0.09f,
        0,
        0.14f,
        0.24f,
        0.47f,
        0.09f,
        0,
        0.13f,
        0.24f,
        0.47f,
        0.09f,
        0,
        0.18f,
        0,
        0,
        0,
        1,
        0,
    ]);
    private SKColorFilter? _tint;
    private SKColor _tintColor;

    public Sprite? Sprite { get; set; } = sprite;
    public ImageFit Fit { get; set; }

    /// <summary>Drains the colour: something locked or not yet found.</summary>
    public bool IsGreyed { get; set; }

    /// <summary>
    /// Every fit keeps the sprite inside the rectangle, and one that contains it reaches only the sprite's own
    /// rectangle in the middle of it: a wide cloud in a square reaches no further up and down than the cloud. A
    /// sprite not yet read reaches the whole rectangle, so that looking never reads a picture that is not drawn.
    /// </summary>
    protected internal override Rect Reach(in Rect rect)
    {
        if (Fit != ImageFit.Contain || Sprite?.SizeIfRead is not { X: > 0, Y: > 0 } size)
            return rect;
        var stretch = rect.Size / size;
        var fitted = size * MathF.Min(stretch.X, stretch.Y);
        return new(rect.Center - fitted / 2, fitted);
    }

    protected internal override void AddLook(ref Look look)
    {
        base.AddLook(ref look);
        look.Add((Sprite, Fit, IsGreyed));
    }

    protected override void DrawWhole(in DrawContext context)
    {
        if (Sprite is null)
            return;
        var paint = context.Paint(Color.White.WithAlpha(Color.A));
        paint.IsAntialias = false;
        paint.ColorFilter = IsGreyed ? Grey : Tint();

        var size = Sprite.Size;
        var stretch = context.Size / size;
        var scale = Fit switch
        {
            ImageFit.Contain => new(MathF.Min(stretch.X, stretch.Y)),
            ImageFit.Cover => new(MathF.Max(stretch.X, stretch.Y)),
            ImageFit.Sliced => Vector2.One,
            _ => stretch,
        };
        var canvas = context.Canvas;
        // A sliced sprite has no stand-in: stretched whole, its corners would show for a frame.
        var bitmap = SpriteCache.Get(
            Sprite,
            MathF.Max(scale.X, scale.Y) * context.PixelsPerUnit,
            waits: Fit == ImageFit.Sliced,
            orders: context.IsFrame
        );
        if (Fit == ImageFit.Sliced && bitmap is not null)
        {
            DrawSliced(context, bitmap, bitmap.Width / size.X, paint);
            return;
        }

        var corner = (context.Size - size * scale) / 2;
        if (Fit == ImageFit.Cover)
            canvas.ClipRect(context.Bounds);
        canvas.Translate(corner.X, corner.Y);
        canvas.Scale(scale.X, scale.Y);
        if (bitmap is not null)
            canvas.DrawImage(bitmap, new SKRect(0, 0, size.X, size.Y), Smooth, paint);
        else
        {
            var frame = Sprite.Picture!.CullRect;
            bool isPlain = !IsGreyed && paint.Color == SKColors.White && Color == Color.White;
            canvas.ClipRect(new(0, 0, size.X, size.Y));
            canvas.DrawPicture(Sprite.Picture, -frame.Left, -frame.Top, isPlain ? null : paint);
        }
    }

    private static void DrawSliced(in DrawContext context, SKImage bitmap, float density, SKPaint paint)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var middle = new SKRectI(width / 3, height / 3, width - width / 3, height - height / 3);
        var bounds = new SKRect(0, 0, context.Size.X * density, context.Size.Y * density);
        context.Canvas.Scale(1 / density);
        context.Canvas.DrawImageNinePatch(bitmap, middle, bounds, SKFilterMode.Linear, paint);
    }

    private SKColorFilter? Tint()
    {
        var color = Color.WithAlpha(1).ToSkia();
        if (color == SKColors.White)
            return null;
        if (_tint is null || color != _tintColor)
            (_tint, _tintColor) = (SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate), color);
        return _tint;
    }
}

namespace Quillmere.Assets;

/// <summary>How opaque a drawing is at each point of a small square grid.</summary>
public sealed class Stencil
{
    public const int Side = 40;
    private const byte Opaque = 250;
    private readonly byte[] _alpha;

    /// <summary>Measures what is drawn inside the frame.</summary>
    public Stencil(SKRect frame, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / frame.Width, Side / frame.Height);
        canvas.Translate(-frame.Left, -frame.Top);
        draw(canvas);
        var pixels = bitmap.GetPixelSpan();
        _alpha = new byte[Side * Side];
        for (int i = 0; i < _alpha.Length; i++)
            _alpha[i] = pixels[i * 4 + 3];
    }

    public static Stencil Of(SKPicture picture) => new(picture.CullRect, canvas => canvas.DrawPicture(picture));

    /// <summary>How far down the frame, from 0 to 1, the drawing reaches.</summary>
    public float Foot => (Array.FindLastIndex(_alpha, alpha => alpha > 128) / Side + 1f) / Side;

    public bool IsSolid => _alpha.All(alpha => alpha >= Opaque);

    /// <summary>The share of this drawing that falls where the other is opaque.</summary>
    public float ShareWithin(Stencil other)
    {
        long all = 0;
        long within = 0;
        for (int i = 0; i < _alpha.Length; i++)
        {
            all += _alpha[i] * 255;
            within += _alpha[i] * other._alpha[i];
        }
        return (float)within / all;
    }

    /// <summary>The largest wholly opaque box with the given width over height, in fractions of the frame.</summary>
    public SKRect LargestSolid(float aspect)
    {
        for (int height = Side; height > 2; height--)
        {
            int width = (int)MathF.Ceiling(height * aspect);
            for (int top = Side - height; top >= 0; top--)
            {
                for (int left = 0; left + width <= Side; left++)
                {
                    if (IsSolidIn(left, top, width, height))
                        return SKMatrix
                            .CreateScale(1f / Side, 1f / Side)
                            .MapRect(SKRect.Create(left, top, width, height));
                }
            }
        }
        return SKRect.Empty;
    }

    private bool IsSolidIn(int left, int top, int width, int height)
    {
        for (int y = top; y < top + height; y++)
        {
            if (_alpha.AsSpan(y * Side + left, width).ContainsAnyInRange((byte)0, (byte)(Opaque - 1)))
                return false;
        }
        return true;
    }
}

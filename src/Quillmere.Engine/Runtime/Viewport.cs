namespace Quillmere.Engine;

/// <summary>How the canvas lies in a window: it adapts from 9:21 to 3:4 and is centred in a frame beyond that.</summary>
public readonly record struct Viewport(int PixelWidth, int PixelHeight)
{
    private const float DesignWidth = 1080;
    private const float DesignHeight = 1920;
    private const float Narrowest = 9f / 21;
    private const float Widest = 3f / 4;

    public Vector2 CanvasSize
    {
        get
        {
            float aspect = Math.Clamp((float)PixelWidth / PixelHeight, Narrowest, Widest);
            return new(MathF.Max(DesignWidth, DesignHeight * aspect), MathF.Max(DesignHeight, DesignWidth / aspect));
        }
    }

    public float PixelsPerUnit => MathF.Min(PixelWidth / CanvasSize.X, PixelHeight / CanvasSize.Y);

    public Matrix3x2 WorldToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, PixelWidth / 2f, PixelHeight / 2f);

    public Vector2 ToWorld(Vector2 pixel) =>
        new Vector2(pixel.X - PixelWidth / 2f, PixelHeight / 2f - pixel.Y) / PixelsPerUnit;
}

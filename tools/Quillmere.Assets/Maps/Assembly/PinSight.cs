namespace Quillmere.Assets;

/// <summary>Measures from the rendering how much of an item shows on a pin.</summary>
/// <param name="items">The pictures that may lie on the map's pins.</param>
public sealed class PinSight(MapFile map, IEnumerable<SKPicture> items)
{
    /// <summary>An item that fills its whole frame.</summary>
    public static readonly SKPicture Card = Mark.Record(
        SKRect.Create(100, 100),
        canvas => canvas.DrawRect(SKRect.Create(100, 100), new SKPaint())
    ).Picture;
    private readonly MapPainter _painter = new(map);
    private readonly Stencil[] _items = [.. items.Select(Stencil.Of)];

    /// <summary>The share that shows of whichever item is hidden most on this pin.</summary>
    public float LeastShown(MapPin pin)
    {
        var open = new Stencil(
            pin.Bounds,
            canvas =>
            {
                canvas.RotateDegrees(-pin.Rotation, pin.Centre.X, pin.Centre.Y);
                _painter.DrawItem(canvas, pin, Card);
            }
        );
        return _items.Min(item => item.ShareWithin(open));
    }
}

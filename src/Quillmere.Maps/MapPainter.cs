namespace Quillmere.Maps;

/// <summary>Draws a map's still scenery, and items as they show between it. Safe on any thread.</summary>
public sealed class MapPainter(MapFile map)
{
    private readonly SKRect[] _bounds =
    [
        .. map.Pieces.Select(piece => piece.Placement.MapRect(map.Drawings[piece.Drawing].Picture.CullRect)),
    ];

    /// <summary>Draws the pieces that touch the region, in map coordinates.</summary>
    public void DrawScenery(SKCanvas canvas, SKRect region) => DrawPieces(canvas, region, 0);

    /// <summary>
    /// Draws an item on a pin, in map coordinates, with the scenery in front of it cut out. Laid over the finished
    /// scenery it looks as if it stood between the pieces, so the scenery can be cached without the items.
    /// </summary>
    public void DrawItem(SKCanvas canvas, MapPin pin, SKPicture item)
    {
        var reach = Reach(pin);
        canvas.SaveLayer(reach, null);
        canvas.Save();
        canvas.RotateDegrees(pin.Rotation, pin.Centre.X, pin.Centre.Y);
        DrawInto(canvas, item, pin.Bounds);
        canvas.Restore();
        using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut };
        canvas.SaveLayer(reach, eraser);
        DrawPieces(canvas, reach, pin.Depth);
        canvas.Restore();
        canvas.Restore();
    }

    /// <summary>Draws a picture so that its frame fills the bounds.</summary>
    public static void DrawInto(SKCanvas canvas, SKPicture picture, SKRect bounds)
    {
        var frame = picture.CullRect;
        var (scaleX, scaleY) = (bounds.Width / frame.Width, bounds.Height / frame.Height);
        var (x, y) = (bounds.Left - frame.Left * scaleX, bounds.Top - frame.Top * scaleY);
        canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(scaleX, scaleY, x, y));
    }

    /// <summary>The box around an item on the pin, turned as the pin turns it.</summary>
    public static SKRect Reach(MapPin pin) =>
        SKMatrix.CreateRotationDegrees(pin.Rotation, pin.Centre.X, pin.Centre.Y).MapRect(pin.Bounds);

    private void DrawPieces(SKCanvas canvas, SKRect region, int first)
    {
        for (int i = first; i < _bounds.Length; i++)
        {
            if (_bounds[i].IntersectsWith(region))
                canvas.DrawPicture(map.Drawings[map.Pieces[i].Drawing].Picture, map.Pieces[i].Placement);
        }
    }
}

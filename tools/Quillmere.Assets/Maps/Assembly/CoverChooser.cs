/*
 * Lays covers exactly over pins by scaling each drawing so that its largest solid rectangle falls
 * on the pin's reach, slightly grown. Measure finds that rectangle once for each dealt shape, and
 * Lay then tries one random shape on each open pin, giving up on the pin if it does not fit. Lay
 * replaces entries of the caller's pin list, so the map has to be built from that list afterwards.
 */
namespace Quillmere.Assets;

/// <summary>Stands covers over some of the pins on the ground, each just large enough to hide any item.</summary>
public static class CoverChooser
{
    private const int MostInArea = 20;
    private const float Overlap = 3;

    /// <summary>Also marks the covered pins.</summary>
    public static MapCover[] Lay(Stage stage, List<PinSpot> pins, Studio studio, Site site, Dice dice)
    {
        var shapes = dice.Deal(studio.Choices("$covers")).Take(8).Select(name => Measure(name, studio, dice)).ToList();
        List<MapCover> covers = [];
        var open = Enumerable.Range(0, pins.Count).Where(i => pins[i].IsGrounded && site.IsDry(pins[i].Pin.Centre));
        // Pin.Area is the index of a map area, not a size, so this goes area by area.
        foreach (int i in open.OrderBy(i => pins[i].Pin.Area).ToList())
        {
            var pin = pins[i].Pin;
            var (drawing, solid) = dice.Pick(shapes);
            var item = MapPainter.Reach(pin).Grown(Overlap);
            // Solid is measured in shares of the frame. A reach 96 wide from x 200, with a solid
            // of width 0.5 from 0.25, gives a cover 192 wide from x 152.
            var size = new SKSize(item.Width / solid.Width, item.Height / solid.Height);
            var bounds = SKRect.Create(
                new SKPoint(item.Left - solid.Left * size.Width, item.Top - solid.Top * size.Height),
                size
            );
            if (
                covers.Count(cover => cover.Area == pin.Area) >= MostInArea
                || covers.Exists(cover => cover.Bounds.IntersectsWith(bounds))
                || pins.Exists(other => other.Pin.Id != pin.Id && MapPainter.Reach(other.Pin).IntersectsWith(bounds))
            )
                continue;
            // Count is read before the Add below, so it is the index of this pin's cover.
            pins[i] = pins[i] with { Pin = pin with { Cover = covers.Count } };
            covers.Add(new(pin.Area, stage.NumberOf(drawing), bounds));
        }
        return [.. covers];
    }

    private static (MapDrawing Drawing, SKRect Solid) Measure(string name, Studio studio, Dice dice)
    {
        var drawing = studio.Make(name, dice)!.Flattened();
        var frame = drawing.Picture.CullRect;
        var solid = Stencil.Of(drawing.Picture).LargestSolid(frame.Height / frame.Width);
        // A solid without size would make Lay divide by zero.
        return solid.IsEmpty
            ? throw new InvalidDataException($"The cover \"{name}\" hides nothing.")
            : (drawing, solid);
    }
}

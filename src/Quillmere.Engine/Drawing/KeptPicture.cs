namespace Quillmere.Engine;

/// <summary>How a frame reached the window.</summary>
public enum Painting
{
    /// <summary>It would show just what the picture on screen shows, so nothing was painted.</summary>
    Skipped,

    /// <summary>Only the parts that changed were painted again, over the picture kept from the frame before.</summary>
    Parts,
    Whole,
}

/// <summary>
/// Where frames are painted: the window, or a picture that stands in for it. Each frame ends in one of its calls: it
/// shows what was painted, or learns that nothing was and paces the next look itself.
/// </summary>
public interface IPictureTarget
{
    /// <param name="retained">Only parts are to be painted, so the picture painted last must still be there.</param>
    /// <returns>The canvas, and whether it still holds the picture painted last.</returns>
    (SKCanvas Canvas, bool HoldsLast) Begin(bool retained);

    /// <summary>Shows what was painted since <see cref="Begin"/>.</summary>
    /// <param name="parts">Where only parts were painted, those parts in pixels; null where the whole picture was.</param>
    void Present(IReadOnlyList<Rect>? parts);

    /// <summary>Nothing was painted: what is on screen stays.</summary>
    /// <param name="isResting">
    /// Nothing has changed for a while and nothing moves, so the next frame may wait longer than a refresh.
    /// </param>
    void Skip(bool isResting);
}

/// <summary>
/// The picture on screen as the engine knows it: the look of the frame painted last and of each graphic in it. Each
/// frame is compared with it and then skipped, painted in the parts that changed, or painted whole. A frame painted in
/// parts comes out exactly as one painted whole, since every graphic that reaches a part is painted in it.
/// </summary>
public sealed class KeptPicture
{
    /// <summary>The share of the window beyond which a change is painted whole: cheaper than a part that large.</summary>
    public const float LargestPart = 0.6f;

    /// <summary>
    /// How long the picture stands unchanged, with no tween under way, before it is resting and the target may look at
    /// frames less often: whatever moves then moves by less than a pixel in a while.
    /// </summary>
    public const float StillSeconds = 0.5f;

    private readonly Stage _stage;
    private readonly List<Rect> _parts = [];
    private List<(int Look, Rect Pixels)> _painted = [];
    private List<(int Look, Rect Pixels)> _seen = [];
    private int? _paintedLook;
    private double _changedAt;

    internal KeptPicture(Stage stage) => _stage = stage;

    /// <summary>How many frames have been painted. One that would show just what the last one showed is not.</summary>
    public long PaintedFrames { get; private set; }

    /// <summary>The parts painted in the last frame that was painted in parts, in pixels.</summary>
    public IReadOnlyList<Rect> Parts => _parts;

    /// <summary>Whether nothing has changed for a while and nothing moves: the next frame may wait longer.</summary>
    public bool IsResting =>
        _paintedLook is not null
        && _stage.Time.UnscaledElapsed - _changedAt >= StillSeconds
        && !_stage.Tweens.IsMoving(_stage);

    /// <summary>
    /// Paints this frame into the target, as little of it as shows something new, and has the target show it: the
    /// parts painted, or the whole picture.
    /// </summary>
    public Painting Paint(IPictureTarget target)
    {
        var painting = PaintInto(target);
        if (painting == Painting.Skipped)
            target.Skip(IsResting);
        else
            target.Present(painting == Painting.Parts ? _parts : null);
        return painting;
    }

    /// <summary>The picture on screen is gone (the window was covered or shown again): the next frame is painted whole.</summary>
    public void Forget() => _paintedLook = null;

    private Painting PaintInto(IPictureTarget target)
    {
        if (_stage.IsMinimised)
            return Painting.Skipped;
        Renderer.TakeIn(_stage);
        // While a hand drags, nearly every frame changes throughout: taking its look would only cost the frame.
        if (_stage.Input.HasDragged)
        {
            Renderer.Draw(_stage, target.Begin(retained: false).Canvas, isFrame: true);
            _paintedLook = null;
            return Painted(Painting.Whole);
        }
        int look = Renderer.Look(_stage, _seen);
        if (look == _paintedLook)
            return Painting.Skipped;
        bool isSmall =
            _paintedLook is not null
            && Renderer.FindDifference(_painted, _seen, _parts)
            && ShareOf(_parts) < LargestPart;
        var (canvas, holdsLast) = target.Begin(retained: isSmall);
        var painting = isSmall && holdsLast ? Painting.Parts : Painting.Whole;
        Renderer.Draw(_stage, canvas, isFrame: true, painting == Painting.Parts ? _parts : null);
        _paintedLook = look;
        (_painted, _seen) = (_seen, _painted);
        return Painted(painting);
    }

    private Painting Painted(Painting painting)
    {
        PaintedFrames++;
        _changedAt = _stage.Time.UnscaledElapsed;
        return painting;
    }

    private float ShareOf(List<Rect> parts)
    {
        var viewport = _stage.Viewport;
        float pixels = 0;
        foreach (var part in parts)
        {
            var seen = part.Intersection(new(Vector2.Zero, new(viewport.PixelWidth, viewport.PixelHeight)));
            pixels += seen.Width > 0 && seen.Height > 0 ? seen.Width * seen.Height : 0;
        }
        return pixels / (viewport.PixelWidth * viewport.PixelHeight);
    }
}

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

/// <summary>Where frames are painted: the window, or a picture that stands in for it.</summary>
public interface IPictureTarget
{
    /// <param name="retained">Only parts are to be painted, so the picture painted last must still be there.</param>
    /// <returns>The canvas, and whether it still holds the picture painted last.</returns>
    (SKCanvas Canvas, bool HoldsLast) Begin(bool retained);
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
    /// How long the picture stands unchanged, with no tween under way, before frames are looked at only every
    /// <see cref="IdleStep"/>: whatever moves then moves by less than a pixel in that time.
    /// </summary>
    public const float StillSeconds = 0.5f;

    /// <summary>How often a screen on which nothing moves is looked at again, for a text or a timer that changes.</summary>
    public const float IdleStep = 1f / 8;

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

    /// <summary>Whether nothing has changed for a while and nothing moves: the next frame may wait an idle step.</summary>
    public bool IsResting =>
        _paintedLook is not null
        && _stage.Time.UnscaledElapsed - _changedAt >= StillSeconds
        && !_stage.Tweens.IsMoving(_stage.Time);

    /// <summary>Paints this frame into the target, as little of it as shows something new.</summary>
    public Painting Paint(IPictureTarget target)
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

    /// <summary>The picture on screen is gone (the window was covered or shown again): the next frame is painted whole.</summary>
    public void Forget() => _paintedLook = null;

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

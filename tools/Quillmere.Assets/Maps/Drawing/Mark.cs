/*
 * Records paths as a picture that can be drawn again and again. The Record that takes marks works
 * out a frame from their bounds and draws them in list order, later ones on top. It does so
 * through the other Record, which also serves callers that draw on the canvas themselves.
 */
namespace Quillmere.Assets;

/// <summary>One filled or stroked path of a drawing.</summary>
/// <param name="Width">The stroke's width, or 0 to fill.</param>
/// <param name="Radial">The ink fades from the centre outwards instead of downwards.</param>
public sealed record Mark(SKPath Path, Ink Ink, float Width = 0, SKPath? Clip = null, bool Radial = false)
{
    private SKRect Bounds
    {
        get
        {
            // Half a stroke lies outside its path, and one unit more leaves room for the
            // antialiased edge: a width of 6 adds 4 on each side.
            var bounds = SKRect.Inflate(Path.TightBounds, Width / 2 + 1, Width / 2 + 1);
            return Clip is null ? bounds : SKRect.Intersect(bounds, SKRect.Inflate(Clip.TightBounds, 1, 1));
        }
    }

    /// <summary>Records the marks in a frame that just holds them.</summary>
    public static MapDrawing Record(IReadOnlyList<Mark> marks) =>
        Record(
            Geometry.Around(marks.Select(mark => mark.Bounds)),
            canvas =>
            {
                foreach (var mark in marks)
                    mark.Draw(canvas);
            }
        );

    public static MapDrawing Record(SKRect frame, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        // The frame becomes the picture's CullRect, which Element.Of takes as the element's box.
        // The canvas belongs to the recorder, so draw must not keep it.
        draw(recorder.BeginRecording(frame));
        return new(recorder.EndRecording());
    }

    private void Draw(SKCanvas canvas)
    {
        using var shader = Fade();
        // With a shader, the paint's colour adds only its opacity, so opaque black leaves the fade
        // unchanged.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = shader is null ? Ink.Colour : SKColors.Black,
            Shader = shader,
            IsStroke = Width > 0,
            StrokeWidth = Width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        if (Clip is not null)
        {
            // Saved and restored so that the clip does not reach the marks drawn next.
            canvas.Save();
            canvas.ClipPath(Clip, antialias: true);
        }
        canvas.DrawPath(Path, paint);
        if (Clip is not null)
            canvas.Restore();
    }

    private SKShader? Fade()
    {
        if (Ink.Bottom is not { } end)
            return null;
        var box = Path.TightBounds;
        SKColor[] colours = [Ink.Colour, end];
        if (!Radial)
            return SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), colours, SKShaderTileMode.Clamp);
        // Stretches a unit circle to the path's box: a box of 40 by 20 fades over radii of 20 and
        // 10 around its middle.
        var stretch = SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY);
        return SKShader.CreateRadialGradient(default, 1, colours, null, SKShaderTileMode.Clamp, stretch);
    }
}

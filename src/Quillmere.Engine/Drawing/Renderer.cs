namespace Quillmere.Engine;

internal static class Renderer
{
    /// <summary>How many parts a frame paints at most, each with a walk through every canvas of its own.</summary>
    private const int MostParts = 32;

    /// <summary>Two overlapping parts are painted as one where that paints at most this share more than the two.</summary>
    private const float MergedWaste = 1.25f;

    /// <param name="isFrame">A frame of the window, which may ask workers for what it lacks; false for a picture.</param>
    /// <param name="only">Where the canvas still holds the last picture, the parts of it to paint again.</param>
    public static void Draw(Stage stage, SKCanvas canvas, bool isFrame, List<Rect>? only = null)
    {
        var screen = Screen(stage);
        if (only is null)
        {
            canvas.Clear(stage.Backdrop.ToSkia());
            DrawWithin(stage, canvas, screen, new(canvas, isPart: false, isFrame, screen));
        }
        else
        {
            // One plain rectangle at a time: a cut of many rectangles at once is dear on a graphics card.
            foreach (var part in only)
                DrawWithin(stage, canvas, screen.Intersection(part), new(canvas, isPart: true, isFrame, screen));
        }
    }

    /// <summary>
    /// Takes in what workers have painted for the graphics, the one point of a frame where that is done: before its
    /// look is taken, so that the look and each painting of the frame, a picture taken aside included, see the same.
    /// </summary>
    public static void TakeIn(Stage stage)
    {
        SpriteCache.TakeIn();
        foreach (var image in stage.TiledImages)
            image.TakeIn();
    }

    private static void DrawWithin(Stage stage, SKCanvas canvas, Rect within, DrawPass pass)
    {
        if (within.Width <= 0 || within.Height <= 0)
            return;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(within.Min.X, within.Min.Y, within.Width, within.Height));
        if (pass.IsPart)
            canvas.Clear(stage.Backdrop.ToSkia());
        Walk(stage, ref pass, within);
        canvas.Restore();
    }

    /// <summary>
    /// The fingerprint of the picture that <see cref="Draw"/> would draw now, found without drawing, and one for each
    /// graphic in drawing order with the pixels it may cover.
    /// </summary>
    public static int Look(Stage stage, List<(int Look, Rect Pixels)> graphics)
    {
        graphics.Clear();
        var pass = new LookPass { Graphics = graphics };
        pass.Look.Add(stage.Backdrop);
        pass.Look.Add((stage.Viewport.PixelWidth, stage.Viewport.PixelHeight));
        // A sprite painted by a worker takes the place of its stand-in, and one let go leaves its place to another.
        pass.Look.Add(SpriteCache.Changes);
        // What changes the whole picture comes first, over the whole screen.
        var screen = Screen(stage);
        graphics.Add((pass.Look.Result, screen));
        Walk(stage, ref pass, screen);
        return pass.Look.Result;
    }

    /// <summary>
    /// Finds the pixels in which two pictures differ, from the looks of their graphics, as a few rectangles.
    /// </summary>
    /// <returns>False where they differ in what is drawn rather than in how, or not at all.</returns>
    public static bool FindDifference(
        List<(int Look, Rect Pixels)> before,
        List<(int Look, Rect Pixels)> after,
        List<Rect> parts
    )
    {
        parts.Clear();
        if (before.Count != after.Count)
            return false;
        for (int i = 0; i < after.Count; i++)
        {
            if (before[i].Look == after[i].Look)
                continue;
            var (was, now) = (before[i].Pixels, after[i].Pixels);
            if (IsEmpty(was) || IsEmpty(now))
            {
                if (!IsEmpty(was) || !IsEmpty(now))
                    AddPart(parts, IsEmpty(was) ? now : was);
            }
            else
                AddPart(parts, was.Union(now));
        }
        return parts.Count > 0;
    }

    private static bool IsEmpty(in Rect rect) => rect.Width <= 0 || rect.Height <= 0;

    /// <summary>
    /// Adds a part in whole pixels, and one more around them for the soft edges. One that overlaps another is merged
    /// with it where that paints little more than the two, and kept beside it where it would paint much more; past the most parts that are worth a walk each, it is merged with the one it grows least.
    /// </summary>
    private static void AddPart(List<Rect> parts, Rect part)
    {
        part = Rect.Between(
            new(MathF.Floor(part.Min.X) - 1, MathF.Floor(part.Min.Y) - 1),
            new(MathF.Ceiling(part.Max.X) + 1, MathF.Ceiling(part.Max.Y) + 1)
        );
        for (int i = parts.Count - 1; i >= 0; i--)
        {
            var union = part.Union(parts[i]);
            if (!parts[i].Overlaps(part) || Area(union) > MergedWaste * (Area(part) + Area(parts[i])))
                continue;
            part = union;
            parts.RemoveAt(i);
            i = parts.Count;
        }
        if (parts.Count < MostParts)
        {
            parts.Add(part);
            return;
        }
        int nearest = 0;
        for (int i = 1; i < parts.Count; i++)
        {
            if (Area(parts[i].Union(part)) - Area(parts[i]) < Area(parts[nearest].Union(part)) - Area(parts[nearest]))
                nearest = i;
        }
        var merged = parts[nearest].Union(part);
        parts.RemoveAt(nearest);
        AddPart(parts, merged);
    }

    private static float Area(in Rect rect) => rect.Width * rect.Height;

    private static Rect Screen(Stage stage) => stage.Root.Rect.Transformed(stage.Viewport.WorldToPixels);

    private static void Walk<TPass>(Stage stage, ref TPass pass, Rect screen)
        where TPass : struct, IPass
    {
        var toPixels = stage.Viewport.WorldToPixels;
        foreach (var layer in stage.Canvases)
        {
            var parent = layer.Node.Parent!;
            Visit(ref pass, layer.Node, parent.Rect, parent.WorldMatrix * toPixels, OpacityOf(parent), screen);
        }
    }

    private static float OpacityOf(Node? node) => node is null ? 1 : node.Alpha * OpacityOf(node.Parent);

    private static void Visit<TPass>(
        ref TPass pass,
        Node node,
        in Rect parentRect,
        in Matrix3x2 parentMatrix,
        float opacity,
        Rect clip
    )
        where TPass : struct, IPass
    {
        opacity *= MathF.Min(node.Alpha, 1);
        if (opacity <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;
        var rect = node.RectIn(parentRect);
        var matrix = node.LocalMatrix(parentRect) * parentMatrix;

        // Each graphic is visited wherever it reaches, whatever its own rectangle: a dim reaches the whole screen.
        float scale = 0;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsLive: true } graphic)
                continue;
            var reach = graphic.IsRound ? RoundReach(rect, matrix) : graphic.Reach(rect).Transformed(matrix);
            if (!reach.Overlaps(clip))
                continue;
            if (scale == 0)
                scale = MathF.Max(
                    new Vector2(matrix.M11, matrix.M12).Length(),
                    new Vector2(matrix.M21, matrix.M22).Length()
                );
            pass.Graphic(graphic, rect, matrix, opacity, scale, reach.Intersection(clip));
        }

        if (node.Mask is { } mask)
        {
            var window = rect.Transformed(matrix);
            if (!window.Overlaps(clip))
                return;
            clip = clip.Intersection(window);
            pass.BeginMask(mask, rect, matrix);
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActive: true, Canvas: null } child)
                Visit(ref pass, child, rect, matrix, opacity, clip);
        }
        if (node.Mask is not null)
            pass.EndMask();
    }

    /// <summary>The upright square in the window around the circle that fits the rectangle, however it is turned.</summary>
    private static Rect RoundReach(in Rect rect, in Matrix3x2 matrix)
    {
        float scale = MathF.Max(
            new Vector2(matrix.M11, matrix.M12).Length(),
            new Vector2(matrix.M21, matrix.M22).Length()
        );
        var radius = new Vector2(MathF.Min(rect.Width, rect.Height) / 2 * scale);
        var center = Vector2.Transform(rect.Center, matrix);
        return Rect.Between(center - radius, center + radius);
    }

    /// <summary>Puts the canvas's origin on the rectangle's top-left corner, y down.</summary>
    private static void Aim(SKCanvas canvas, in Rect rect, in Matrix3x2 toPixels)
    {
        var m = TopLeftDown(rect) * toPixels;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    private static Matrix3x2 TopLeftDown(in Rect rect) => new(1, 0, 0, -1, rect.Min.X, rect.Max.Y);

    /// <summary>
    /// What is done with each graphic and each mask on the way through the canvases, in drawing order. A graphic's
    /// reach is the part of the clip (the screen, a part painted again, the masks over it) that it may paint.
    /// </summary>
    private interface IPass
    {
        void Graphic(Graphic graphic, in Rect rect, in Matrix3x2 matrix, float opacity, float scale, in Rect reach);

        void BeginMask(Mask mask, in Rect rect, in Matrix3x2 matrix);

        void EndMask();
    }

    private readonly struct DrawPass(SKCanvas canvas, bool isPart, bool isFrame, Rect screen) : IPass
    {
        private readonly SKRect _window = SKRect.Create(screen.Min.X, screen.Min.Y, screen.Width, screen.Height);

        public SKCanvas Canvas => canvas;
        public bool IsPart => isPart;

        public void Graphic(
            Graphic graphic,
            in Rect rect,
            in Matrix3x2 matrix,
            float opacity,
            float scale,
            in Rect reach
        )
        {
            int depth = Canvas.Save();
            Aim(Canvas, rect, matrix);
            try
            {
                graphic.Draw(
                    new(Canvas, rect.Size, opacity, scale)
                    {
                        IsPart = IsPart,
                        IsFrame = isFrame,
                        Window = _window,
                    }
                );
            }
            catch (Exception exception)
            {
                graphic.Enabled = false;
                Log.Fault(exception);
            }
            Canvas.RestoreToCount(depth);
        }

        public void BeginMask(Mask mask, in Rect rect, in Matrix3x2 matrix)
        {
            Canvas.Save();
            Aim(Canvas, rect, matrix);
            mask.Outline.SetRect(new(0, 0, rect.Width, rect.Height), mask.Radius, mask.Radius);
            Canvas.ClipRoundRect(mask.Outline, antialias: mask.Radius > 0);
        }

        public void EndMask() => Canvas.Restore();
    }

    /// <summary>Takes the look of every graphic, with the masks that cut it, and the look of them all in order.</summary>
    private struct LookPass : IPass
    {
        /// <summary>How far a soft inner edge may shade pixels inside a graphic's hole.</summary>
        private const float HoleMargin = 2;

        public Look Look;
        public required List<(int Look, Rect Pixels)> Graphics;
        private Look _masks;
        private int _maskDepth;

        public void Graphic(
            Graphic graphic,
            in Rect rect,
            in Matrix3x2 matrix,
            float opacity,
            float scale,
            in Rect reach
        )
        {
            var own = new Look { PixelsPerUnit = scale };
            own.Add(graphic);
            own.Add(_masks.Result);
            AddPlace(ref own, rect, matrix);
            own.AddOpacity(opacity);
            graphic.AddLook(ref own);
            Look.Add(own.Result);
            var hole = graphic.IsRound ? default : graphic.Hole(rect).Grown(new(-HoleMargin / scale));
            if (hole.Width <= 0 || hole.Height <= 0)
            {
                Graphics.Add((own.Result, reach));
                return;
            }
            // A ring changes only in its band: the four sides around its hole, each always there, so that the
            // graphics of two frames still pair up one by one.
            var outer = graphic.Reach(rect);
            AddSide(own.Result, Rect.Between(outer.Min, new(outer.Max.X, hole.Min.Y)), matrix, reach);
            AddSide(own.Result, Rect.Between(new(outer.Min.X, hole.Max.Y), outer.Max), matrix, reach);
            AddSide(own.Result, Rect.Between(new(outer.Min.X, hole.Min.Y), new(hole.Min.X, hole.Max.Y)), matrix, reach);
            AddSide(own.Result, Rect.Between(new(hole.Max.X, hole.Min.Y), new(outer.Max.X, hole.Max.Y)), matrix, reach);
        }

        private readonly void AddSide(int look, Rect side, in Matrix3x2 matrix, in Rect reach) =>
            Graphics.Add((look, side.Transformed(matrix).Intersection(reach)));

        public void BeginMask(Mask mask, in Rect rect, in Matrix3x2 matrix)
        {
            _maskDepth++;
            _masks.Add(_maskDepth);
            AddPlace(ref _masks, rect, matrix);
            _masks.Add(mask.Radius);
        }

        public void EndMask()
        {
            _maskDepth--;
            _masks.Add(-_maskDepth);
        }

        /// <summary>Three corners of the rectangle in the window: where it is, how large, how turned.</summary>
        private static void AddPlace(ref Look look, in Rect rect, in Matrix3x2 matrix)
        {
            var m = TopLeftDown(rect) * matrix;
            look.AddPixel(new(m.M31, m.M32));
            look.AddPixel(Vector2.Transform(new(rect.Width, 0), m));
            look.AddPixel(Vector2.Transform(new(0, rect.Height), m));
        }
    }
}

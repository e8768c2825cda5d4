namespace Quillmere.Engine;

internal static class Renderer
{
    /// <summary>How far shadows and outlines may reach beyond a node that is itself out of sight.</summary>
    private static readonly Vector2 Bleed = new(48);

    public static void Draw(Stage stage, SKCanvas canvas)
    {
        var toPixels = stage.Viewport.WorldToPixels;
        var screen = stage.Root.Rect.Transformed(toPixels);
        canvas.Clear(stage.Backdrop.ToSkia());
        canvas.Save();
        canvas.ClipRect(SKRect.Create(screen.Min.X, screen.Min.Y, screen.Width, screen.Height));
        foreach (var layer in stage.Canvases)
        {
            var parent = layer.Node.Parent!;
            Draw(canvas, layer.Node, parent.Rect, parent.WorldMatrix * toPixels, OpacityOf(parent), screen);
        }
        canvas.Restore();
        SpriteCache.EndFrame();
    }

    private static float OpacityOf(Node? node) => node is null ? 1 : node.Alpha * OpacityOf(node.Parent);

    private static void Draw(
        SKCanvas canvas,
        Node node,
        in Rect parentRect,
        in Matrix3x2 parentMatrix,
        float opacity,
        Rect clip
    )
    {
        opacity *= MathF.Min(node.Alpha, 1);
        if (opacity <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;
        var rect = node.RectIn(parentRect);
        var matrix = node.LocalMatrix(parentRect) * parentMatrix;

        if (node.Components.Count > 0 && rect.Grown(Bleed).Transformed(matrix).Overlaps(clip))
            DrawGraphics(canvas, node, rect, matrix, opacity);

        if (node.Mask is { } mask)
        {
            var window = rect.Transformed(matrix);
            if (!window.Overlaps(clip))
                return;
            clip = clip.Intersection(window);
            canvas.Save();
            Aim(canvas, rect, matrix);
            mask.Outline.SetRect(new(0, 0, rect.Width, rect.Height), mask.Radius, mask.Radius);
            canvas.ClipRoundRect(mask.Outline, antialias: mask.Radius > 0);
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActive: true, Canvas: null } child)
                Draw(canvas, child, rect, matrix, opacity, clip);
        }
        if (node.Mask is not null)
            canvas.Restore();
    }

    private static void DrawGraphics(SKCanvas canvas, Node node, in Rect rect, in Matrix3x2 matrix, float opacity)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsLive: true } graphic)
                continue;
            float scale = MathF.Max(
                new Vector2(matrix.M11, matrix.M12).Length(),
                new Vector2(matrix.M21, matrix.M22).Length()
            );
            int depth = canvas.Save();
            Aim(canvas, rect, matrix);
            try
            {
                graphic.Draw(new(canvas, rect.Size, opacity, scale));
            }
            catch (Exception exception)
            {
                graphic.Enabled = false;
                Log.Fault(exception);
            }
            canvas.RestoreToCount(depth);
        }
    }

    /// <summary>Puts the canvas's origin on the rectangle's top-left corner, y down.</summary>
    private static void Aim(SKCanvas canvas, in Rect rect, in Matrix3x2 toPixels)
    {
        var m = new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * toPixels;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }
}

/*
 * Searches canvases, then children, from last to first, so the later one wins, and carries the
 * point down into each node's own space.
 */
namespace Quillmere.Engine;

internal static class HitTester
{
    public static Node? Find(Stage stage, Vector2 point)
    {
        if (!stage.Root.Rect.Contains(point))
            return null;
        for (int i = stage.Canvases.Count - 1; i >= 0; i--)
        {
            var node = stage.Canvases[i].Node;
            if (Find(node, node.Parent!.Rect, node.Parent.ToLocal(point)) is { } hit)
                return hit;
        }
        return null;
    }

    private static Node? Find(Node node, in Rect parentRect, Vector2 pointInParent)
    {
        // A matrix without an inverse, as at zero scale, rules out the whole branch.
        if (!node.TakesPointer || !Matrix3x2.Invert(node.LocalMatrix(parentRect), out var toLocal))
            return null;
        var point = Vector2.Transform(pointInParent, toLocal);
        var rect = node.RectIn(parentRect);
        // Without a mask, children outside the rectangle can still be hit.
        if (node.Mask is not null && !rect.Contains(point))
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            // Children with a canvas are left to the loop over the stage's canvases.
            if (node.Children[i] is { IsActive: true, Canvas: null } child && Find(child, rect, point) is { } hit)
                return hit;
        }
        return node.Hittable && rect.Contains(point) ? node : null;
    }
}

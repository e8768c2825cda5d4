namespace Quillmere.Engine;

/// <summary>Layout as a sentence: <c>Ui.Icon(row, "duck", 90).At(Anchor.Left, 70, 0).Hide()</c>.</summary>
public static class Placing
{
    extension<T>(T thing)
        where T : IHasNode
    {
        /// <summary>Puts the pivot this far from the anchors, which start in the parent's middle.</summary>
        public T At(float x, float y) => thing.With(node => node.Position = new(x, y));

        /// <summary>Puts the pivot, which starts in the node's middle, this far from a point of the parent.</summary>
        public T At(Vector2 anchor, float x, float y) =>
            thing.With(node =>
            {
                var size = node.Size;
                (node.AnchorMin, node.AnchorMax, node.SizeDelta, node.Position) = (anchor, anchor, size, new(x, y));
            });

        /// <summary>Like <c>At</c>, but measures to the same point of the node: corner to corner, edge to edge.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0) => thing.At(anchor, x, y).Pivoted(anchor);

        public T Pivoted(Vector2 pivot) => thing.With(node => node.Pivot = pivot);

        public T Sized(float width, float height) => thing.With(node => node.Size = new(width, height));

        public T Sized(float side) => thing.Sized(side, side);

        public T Scaled(float scale) => thing.With(node => node.Scale = new(scale));

        public T Rotated(float degrees) => thing.With(node => node.Rotation = degrees);

        public T Faded(float alpha) => thing.With(node => node.Alpha = alpha);

        public T Named(string name) => thing.With(node => node.Name = name);

        /// <summary>Stretches over the parent, less the margin on every side.</summary>
        public T Fill(float margin = 0) => thing.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom) =>
            thing.With(node =>
            {
                (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
                node.SizeDelta = -new Vector2(left + right, top + bottom);
                node.Position = new Vector2(left, bottom) + node.SizeDelta * node.Pivot;
            });

        /// <summary>A band across the parent, hanging <paramref name="offset"/> below its top.</summary>
        public T DockTop(float height, float offset = 0, float margin = 0) => Dock(thing, 1, height, -offset, margin);

        /// <summary>A band across the parent, standing <paramref name="offset"/> above its bottom.</summary>
        public T DockBottom(float height, float offset = 0, float margin = 0) => Dock(thing, 0, height, offset, margin);

        /// <summary>Stops the pointer from reaching what lies behind.</summary>
        public T Blocking() => thing.With(node => node.Hittable = true);

        public T Show(bool shown = true)
        {
            thing.Node.SetActive(shown);
            return thing;
        }

        public T Hide() => thing.Show(false);

        private T With(Action<Node> change)
        {
            change(thing.Node);
            return thing;
        }
    }

    private static T Dock<T>(T thing, float edge, float height, float y, float margin)
        where T : IHasNode
    {
        var node = thing.Node;
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (new(0, edge), new(1, edge), new(0.5f, edge));
        (node.SizeDelta, node.Position) = (new(-2 * margin, height), new(0, y));
        return thing;
    }
}

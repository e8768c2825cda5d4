namespace Quillmere;

/// <summary>A special variant's tool coming down on a found item.</summary>
public sealed class SpecialAnim : Component
{
    public SpecialAnim(HuntableItem item, SpecialSetting variant)
        : base(item.Node.Parent!.Child("SpecialAnim"))
    {
        AnimTime = variant.AnimTime;
        var world = Node.WorldPosition = item.Node.WorldPosition;
        var tool = Ui.Icon(Node, variant.Tool, 130, "Tool").Pivoted(Anchor.BottomRight).At(110, -10).Rotated(-50);
        tool.RotateTo(25, 0.14f, Ease.InQuad)
            .Then()
            .Call(() => Effects.Burst(Node, world, "star", count: 6, radius: 100))
            .RotateTo(0, 0.2f)
            .Then()
            .FadeOut(0.2f);
        if (!variant.IsHuntMove)
            item.Delay(0.14f)
                .ScaleTo(new Vector2(1.25f, 0.6f), 0.1f)
                .Then()
                .ScaleTo(0, MathF.Max(0.1f, AnimTime - 0.24f), Ease.InBack);
        Node.Destroy(AnimTime + 3);
    }

    /// <summary>How long an item that does not fly stays before it is gone.</summary>
    public float AnimTime { get; }
}

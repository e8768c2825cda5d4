namespace Quillmere;

/// <summary>The mark of a tap that found nothing. It shrinks, fades and removes itself.</summary>
public sealed class MissEffect : Component
{
    public MissEffect(Node layer, Vector2 world)
        : base(layer.Child("Miss"))
    {
        Node.WorldPosition = world;
        Node.Scale = Vector2.One / layer.WorldScale;
        Ui.Icon(Node, "cross-mark", 84);
        var text = Ui.Text(Node, "miss", 40).Bold(Palette.Red).Sized(240, 52).At(0, -72);
        Node.ScaleTo(0, 0.8f, Ease.InOutBack).On(text).FadeOut(1).OnComplete(Node.Destroy);
    }
}

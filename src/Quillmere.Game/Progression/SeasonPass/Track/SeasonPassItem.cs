namespace Quillmere;

public sealed class SeasonPassItem(Node parent, Sprite sprite, int count, float size)
    : RewardIcon(parent, sprite, count, size)
{
    /// <summary>Jumps out of its box, fades and is gone.</summary>
    public void Pop() =>
        this.PopIn().MoveBy(new(0, 90), 0.9f, Ease.OutCubic).Then().FadeOut(0.3f).OnComplete(Node.Destroy);
}

namespace Quillmere;

/// <summary>Pads a row so that its first and last items can be scrolled to the middle.</summary>
public sealed class DynamicPadding(LineLayout layoutGroup, int itemWidth = 160) : Component(layoutGroup.Node)
{
    public void ChangePadding(float width) => layoutGroup.Padding = (int)(width * 0.5f - itemWidth / 2);
}

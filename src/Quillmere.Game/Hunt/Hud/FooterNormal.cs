namespace Quillmere;

/// <summary>The footer of the classic, couple, score, time and expert modes: title, gauge and list.</summary>
public sealed class FooterNormal(Node node) : Component(node)
{
    public Label ThemeAndModeName { get; } = FooterUI.AddTitle(node, "ThemeName");
    public DonutGaugeUI DonutGaugeUI { get; } = new(node.Child("Gauge").Sized(420, 54).Pin(Anchor.TopRight, -44, -32));
    public StageItemListUI ListView { get; } = new(node.Child("ItemList").DockBottom(FooterUI.ListHeight, 6));
}

/*
 * Builds the parts of the event footer and exposes them, while ItemListController fills in the
 * name, the total and the list.
 */
namespace Quillmere;

/// <summary>The footer of an event stage: its name, the run's progress, the total and the list.</summary>
public sealed class FooterEvent : Component
{
    public FooterEvent(Node node)
        : base(node)
    {
        EventNameText = FooterUI.AddTitle(node, "EventName");
        FooterEventProgress = new FooterEventProgress(
            node.Child("Stages").Sized(400, 20).Pin(Anchor.TopRight, -60, -50)
        );
        // Without the check mark, the tile goes on showing its counts when all is found.
        ItemUIForEventMode = new ItemUIGauge(node.Child("Total")) { IsCompView = false }.Pin(Anchor.BottomLeft, 28, 28);
        ItemUIForEventMode.SetImage("magnifying-glass-tilted-left");
        EventListView = new StageItemListUI(node.Child("ItemList").DockBottom(FooterUI.ListHeight, 6));
        // Narrowed by 210 and moved right by half of that, the list leaves room at the left for
        // the total's tile.
        EventListView.Node.SizeDelta -= new Vector2(210, 0);
        EventListView.Node.X = 105;
    }

    public Label EventNameText { get; }
    public FooterEventProgress FooterEventProgress { get; }
    public ItemUIGauge ItemUIForEventMode { get; }
    public StageItemListUI EventListView { get; }
}

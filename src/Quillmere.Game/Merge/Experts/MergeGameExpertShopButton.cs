namespace Quillmere;

/// <summary>Makes a button open the shop at its draws, and marks it while one is affordable.</summary>
public sealed class MergeGameExpertShopButton : Component
{
    public MergeGameExpertShopButton(Button button)
        : base(button.Node)
    {
        button.OnClick.Add(PopUpMargeGameStore.OpenExpert);
        _ = new MergeExpertBatch(Node);
    }
}

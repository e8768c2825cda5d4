/*
 * Marks a water tile with a hammer and sells its conversion to deck through a bubble with a price
 * button. A tap opens the bubble, and the wallet's changes keep the price button current. Buy
 * takes the coins first and only then changes the map cell.
 */
namespace Quillmere;

/// <summary>A water tile, which coins turn into decking.</summary>
public sealed class MergeWaterWood : Component
{
    private readonly MergeGameStageMapGrid _tile;
    private readonly MergeBubble _bubble;
    private readonly TextButton _expanButton;

    public MergeWaterWood(Node node, MergeGameStageMapGrid tile)
        : base(node)
    {
        _tile = tile;
        Ui.Box(node, "Shallows", Color.White.WithAlpha(0.2f), 26).WithRim(Color.White.WithAlpha(0.55f), 4).Fill(8);
        Ui.Icon(node, "hammer", 52).Faded(0.55f);
        _bubble = new MergeBubble(node, 330, 200, MergeBubble.Glance);
        Ui.Text(_bubble.Panel, "merge_build_deck", 34).DockTop(50, 20, 20);
        _expanButton = MergePriceButton.Create(_bubble.Panel, "Build", "coin", Buy).Pin(Anchor.Bottom, 0, 24);
        Ui.Hotspot(node, Open);
    }

    private static ModelWalletDouble Wallet => Models.GetModel<ModelWalletDouble>();

    /// <summary>
    /// Asked of the model each time instead of being stored, so the price shown and the price
    /// charged come from the same source.
    /// </summary>
    public double GetCost() => ModelMergeGame.Instance.WaterCost(_tile.Pos);

    public void Open() => _bubble.Open();

    public void Close() => _bubble.Close();

    public void Check() => _expanButton.ShowPrice(GetCost(), Wallet.GetCount(CurrencyKindDouble.MergeCoin));

    protected override void OnEnable()
    {
        // The listener reacts only to later changes, so the first state is set by hand.
        Check();
        Listen(Wallet.OnValueChanged, Check);
    }

    private void Buy()
    {
        // TryUse both checks and takes the coins. When it fails, the button shakes and the tile
        // stays water.
        if (!Wallet.TryUse(CurrencyKindDouble.MergeCoin, GetCost()))
        {
            _expanButton.Shake();
            return;
        }
        SoundManager.Play("stamp");
        MergeGameEffect.Instance.Lv2Effect(Node);
        // The cell is reached by its position through the stage manager, and the tile pops in
        // after the change.
        MergeGame.Instance.StageManager[_tile.Pos].SetMap(MergeMapObj.Deck);
        _tile.PopIn();
    }
}

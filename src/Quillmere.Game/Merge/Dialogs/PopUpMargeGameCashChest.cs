/*
 * Shows sample prizes for a closed chest and sells its opening for cash. CashChest hands over its
 * cell with SetGrid before it opens the dialog, and Buy later works on that cell. The prizes are
 * rebuilt each time the dialog is enabled, from the kinds of the player's current level setting.
 */
namespace Quillmere;

/// <summary>Shows what a closed chest may hold, and opens it for cash.</summary>
public sealed class PopUpMargeGameCashChest : PopUpBase
{
    public const int Cost = 65;

    /// <summary>
    /// Indexes into a kind's sprite list, counted from 0, so each kind shown needs at least 6
    /// sprites.
    /// </summary>
    private static readonly int[] Levels = [2, 4, 5];

    private readonly Node _prizes;
    private MergeGameStageGrid? _grid;

    public PopUpMargeGameCashChest(Node parent)
        : base(parent)
    {
        var frame = Frame("merge_chest_title", 1270).Tinted(Palette.Orange);
        frame.AddNotice("chest-gold", "merge_chest_message").Message.Fill(16, 300, 16, 680);
        _prizes = new GridLayout(Ui.Well(frame.Body, "Prizes").DockBottom(500, 160).Node, 4, new(160, 144))
        {
            Spacing = 14,
            Padding = 20,
        }.Node;
        frame.AddButton("Open", "", Palette.Green, Buy).WithIcon(MergePurse.CashIcon).Label.Text = $"{Cost}";
    }

    public override string Key => PopUpKeyMargeGame.CASH_CHEST;

    public void SetGrid(MergeGameStageGrid grid) => _grid = grid;

    protected override void OnEnable()
    {
        // Cleared first, or the cards of the last showing would stay beside the new ones.
        _prizes.DestroyChildren();
        foreach (int level in Levels)
        {
            foreach (string kind in ModelMergeGame.Instance.GetLvSetting().PopKinds)
                Ui.Icon(
                    Ui.Card(_prizes, "Prize", 24).Node,
                    ModelMergeObjectDatas.Instance.GetSetting(kind)!.ObjectSpriteList[level],
                    112
                );
        }
    }

    private void Buy()
    {
        Close();
        // The chest may have run out of time under the dialog.
        if (_grid?.Data is not { IsCashChest: true, Count: 0 })
            return;
        // Paid only once the cell is known to hold an unopened chest, so a vanished chest costs
        // nothing. Too little cash leads to the store's offer instead.
        if (MergePurse.TryPayCash(Cost))
        {
            _grid.CashChestOpen();
            Models.Instance.SaveNow();
        }
        else
            PopUpMargeGameStore.OpenOffer();
    }
}

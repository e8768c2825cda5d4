/*
 * Lists the ad draw and one paid draw for each rarity. Both end in Draw, which picks an expert not
 * yet owned, presents it and adds it to the model. Refresh then updates the prices and hides
 * rarities with nothing left; it also runs on enable and when the coin wallet changes.
 */
namespace Quillmere;

/// <summary>The shop's page of draws. A draw never gives an expert twice, and goes away when none is left.</summary>
public sealed class MargeGameExpertShop : Component
{
    private readonly FreeExpertDraw _freeDraw;
    private readonly MergeGameExpertGachaItem[] _contentsList;
    private readonly Node _completeObj;

    public MargeGameExpertShop(Node page)
        : base(page)
    {
        var list = Ui.List(page, "Draws", Axis.Vertical, 18, 8).Fill().Content;
        Ui.Paragraph(list, "merge_expert_intro", size: 38);
        _freeDraw = new(list, () => Draw(MergeGameExpertRare.Common));
        _contentsList =
        [
            .. ModelMergeGameExpert.Rarities.Select(rare => new MergeGameExpertGachaItem(
                list,
                rare,
                () => PaidDraw(rare)
            )),
        ];
        _completeObj = SoldOutNotice.Create(page, "graduation-cap", "merge_expert_complete");
    }

    private static ModelMergeGameExpert Model => Models.GetModel<ModelMergeGameExpert>();

    protected override void OnEnable()
    {
        Refresh();
        Listen(MergePurse.CoinWallet.OnValueChanged, Refresh);
    }

    private void PaidDraw(MergeGameExpertRare rare)
    {
        // CanDraw comes before the payment, so no coins are taken for a rarity that has no expert
        // left.
        if (!Model.CanDraw(rare) || !MergePurse.TryPayCoins(Model.GetCoin(rare)))
            return;
        // Raises the price of the next draw of this rarity. The ad draw does not pass here and
        // leaves prices alone.
        Model.GachaNumList[(int)rare] = SavedCount.Add(Model.GachaNumList[(int)rare], 1);
        Draw(rare);
    }

    private void Draw(MergeGameExpertRare rare)
    {
        // A discovery on the board may have brought the last one while the ad was loading.
        if (Model.GetGachaList(rare) is not [_, ..] candidates)
            return;
        int id = Rng.Pick(candidates).ID;
        var dialog = Merge.PopUpManager.Instance.Get<PopUpMargeGameGetExpert>(PopUpKeyMargeGame.GET_EXPERT)!;
        dialog.SetData(id);
        dialog.Open();
        Model.AddExpert(id, "gacha_" + $"{rare}".ToLowerInvariant());
        // Saved at once, so that a sudden end of the game does not lose the new expert.
        Models.Instance.SaveNow();
        Refresh();
    }

    private void Refresh()
    {
        foreach (var row in _contentsList)
            row.Show(Model.GetGachaList(row.Rare).Count > 0).SetCost(Model.GetCoin(row.Rare));
        // The free draw takes from the common experts, so it goes when their row goes. The index
        // fits because the rows are built in the order of the enum.
        _freeDraw.Show(_contentsList[(int)MergeGameExpertRare.Common].Node.ActiveSelf);
        _completeObj.SetActive(!_contentsList.Any(row => row.Node.ActiveSelf));
    }
}

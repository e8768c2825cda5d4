/*
 * Fills a shop row with the icon, colour and texts of one rarity; the shop sets the price
 * separately, as it changes with each paid draw.
 */
namespace Quillmere;

/// <summary>The paid draw of one rarity.</summary>
public sealed class MergeGameExpertGachaItem : ShopRow
{
    public MergeGameExpertGachaItem(Node parent, MergeGameExpertRare rare, Action onClick)
        : base(parent, $"{rare}Draw", MergeGameExpertDatas.Instance.GachaOf(rare).Icon, 200)
    {
        Rare = rare;
        var gacha = MergeGameExpertDatas.Instance.GachaOf(rare);
        // Arguments for both texts: the rarity's name and its colour in hex without the first
        // character.
        object[] rarity = [Localizer.Text(gacha.NameKey), gacha.Color.ToHex()[1..]];
        Plate.Color = gacha.Color.Lighter(0.75f);
        Title.Text = Localizer.Text("merge_expert_gacha_title", rarity);
        Body.Text = Localizer.Text("merge_expert_gacha_body", rarity);
        Button.OnClick.Add(onClick);
    }

    public MergeGameExpertRare Rare { get; }

    public void SetCost(double coins) => ShowPrice(coins);
}

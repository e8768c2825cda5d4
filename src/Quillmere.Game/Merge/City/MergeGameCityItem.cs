/*
 * Draws a building's row from the city model and sells its next level. Enabling the row draws it
 * in full through ShowLevel, while a change in the coin wallet only refreshes the price. A press
 * runs Buy, which has the model take the coins and raise the level, then saves, redraws and
 * celebrates. The level itself stays in the model, so the row has to be redrawn after each change.
 */
namespace Quillmere;

/// <summary>One building: what it does now, a bar of its levels, and the price of the next.</summary>
public sealed class MergeGameCityItem : ShopRow
{
    /// <summary>
    /// Distance between the left ends of neighbouring segments, which are 6 narrower: segment 0
    /// stands at 196 and segment 19 at 196 + 19 * 35 = 861.
    /// </summary>
    private const float SegmentPitch = 35;
    private const float BarAnimInterval = 0.025f;

    private readonly CityBuilding _building;
    private readonly Box[] _lvImages;

    public MergeGameCityItem(Node parent, CityBuilding building)
        : base(parent, $"{building.Kind}", building.Icon, 206)
    {
        _building = building;
        PlaceBody(64, 44);
        Body.FontSize = 30;
        Button.Node.Y = 16;
        _lvImages =
        [
            .. Enumerable
                .Range(0, ModelMergeGameCity.MaxLv)
                .Select(index =>
                    Ui.Box(Node, "Segment", Palette.Sand, 7)
                        .Sized(SegmentPitch - 6, 20)
                        .At(Anchor.BottomLeft, 196 + index * SegmentPitch, 28)
                ),
        ];
        Button.OnClick.Add(Buy);
    }

    private static ModelMergeGameCity City => Models.GetModel<ModelMergeGameCity>();

    protected override void OnEnable()
    {
        ShowLevel();
        Listen(MergePurse.CoinWallet.OnValueChanged, UpdatePrice);
    }

    private void ShowLevel()
    {
        int level = City.GetLv(_building.Kind);
        float power = City.GetPower(_building.Kind);
        // Segments below the level are lit: level 3 lights indexes 0 to 2, and level 20 lights the
        // whole bar.
        foreach (var (index, segment) in _lvImages.Index())
            segment.Color = index < level ? Palette.Orange : Palette.Sand;
        // Levels count from 0 in the model but from 1 on screen, so a new building reads as level
        // 1.
        Title.Text = Localizer.Text(_building.NameKey) + Localizer.Text("merge_game_city_lv", level + 1);
        Body.Text =
            _building.Kind == ModelMergeGameCity.CityKind.Bank
                ? Localizer.Text(
                    _building.MessageKey,
                    power,
                    WalletView.GetString(City.GetBankCoin()),
                    City.GetBankCashPar(),
                    City.GetBankCashPower()
                )
                : Localizer.Text(_building.MessageKey, power);
        UpdatePrice();
    }

    private void UpdatePrice()
    {
        double cost = City.GetCost(_building.Kind);
        // NoCost is a marker and not a price, so it must be caught before ShowPrice would print
        // it.
        if (cost == ModelMergeGameCity.NoCost)
            (Button.Label.Text, Button.Interactable) = (Localizer.Text("lv_max"), false);
        else
            ShowPrice(cost);
    }

    private void Buy()
    {
        if (!City.TryLevelUp(_building.Kind))
            return;
        // Saved right after the payment, so that the spent coins and the new level reach the disk
        // before any effect plays.
        Models.Instance.SaveNow();
        ShowLevel();
        SoundManager.Play("unlock");
        Icon.Bump(0.3f);
        Effects.Burst(Node, Icon.Node.WorldCenter);
        // The punch runs along the bar as a wave: segment 0 starts at once, segment 19 after 19 *
        // 0.025 = 0.475 seconds.
        foreach (var (index, segment) in _lvImages.Index())
            segment.CompleteTweens().Delay(index * BarAnimInterval).PunchScale(0.45f, 0.3f);
    }
}

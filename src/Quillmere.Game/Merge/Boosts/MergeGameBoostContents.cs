/*
 * Sells one boost from a row of the shop. The constructor writes the text and picture, CheckCoins
 * keeps the price's look in step with the wallet, and Buy pays, records the boost, saves and lets
 * the row remove itself.
 */
namespace Quillmere;

/// <summary>One boost for sale. Once bought, it slides out and the list closes over it.</summary>
public sealed class MergeGameBoostContents : ShopRow
{
    private const float Height = 172;
    private const float LeaveSeconds = 0.25f;

    private readonly MergeBoostItem _boostItem;
    private readonly MergeGameBoostStore _store;

    public MergeGameBoostContents(Node parent, MergeBoostItem item, MergeGameBoostStore store)
        : base(parent, $"Boost{item.Id}", Model.GetMergeBoostKindSetting(item.MergeBoostKind).KindSprite, Height)
    {
        (_boostItem, _store) = (item, store);
        string format = Model.GetMergeBoostKindSetting(item.MergeBoostKind).KindName;
        Title.Hide();
        PlaceBody(14, 14);
        (Body.Color, Body.FontSize) = (Palette.Ink, 35);
        // A coin boost needs only its percentage; the others also name an object and a level, so
        // they need a kind found by ObjectOf.
        if (item.MergeBoostKind == MergeBoostKind.GoldUp)
            Body.Text = Localizer.Text(format, item.Power);
        else if (ObjectOf(item) is { } kind)
        {
            Body.Text = Localizer.Text(format, item.Power, JournalObject.TitleOf(kind.Kind), item.Level);
            // The boost's own picture moves to the corner before the main icon is replaced by the
            // object's.
            Ui.Icon(Plate.Node, Icon.Sprite, 62, "Effect").At(Anchor.BottomRight, -14, 18);
            Icon.Sprite = kind.ObjectSpriteList[item.Level];
        }
        Button.OnClick.Add(Buy);
    }

    private static ModelMergeGameBoost Model => Models.GetModel<ModelMergeGameBoost>();

    private bool IsBought => Model.BoostSet.Contains(_boostItem.Id);

    protected override void OnEnable()
    {
        // Checked once at once, since the coins may have changed while the row was not listening.
        CheckCoins();
        Listen(MergePurse.CoinWallet.OnValueChanged, CheckCoins);
    }

    /// <summary>
    /// The distance from Object1 is the slot in the stage's PopKinds: Object3 is 12 - 10 = 2, the
    /// third kind. ALL gives -9, which finds nothing and returns null.
    /// </summary>
    private static ModelObjectData? ObjectOf(MergeBoostItem item) =>
        ModelMergeGame
            .Instance.GetLvSetting()
            .PopKinds.ElementAtOrDefault(item.MergeBoostObjectKind - MergeBoostObjectKind.Object1)
            is { } kind
            ? ModelMergeObjectDatas.Instance.GetSetting(kind)
            : null;

    private void CheckCoins() => ShowPrice(_boostItem.Price);

    private void Buy()
    {
        // IsBought is tested before paying, so a second press on a leaving row costs nothing.
        if (IsBought || !MergePurse.TryPayCoins(_boostItem.Price))
            return;
        // The boost must be recorded before the save, which then holds the purchase, and before
        // the store's effect, which counts what is left.
        Model.AddBoost(_boostItem.Id);
        Models.Instance.SaveNow();
        _store.Effect(Button.Node.WorldCenter);
        Node.TakesPointer = false;
        // The row fades first, then shrinks to no height so that the rows below move up, and only
        // then is destroyed.
        this.ScaleTo(1.05f, LeaveSeconds)
            .FadeOut(LeaveSeconds)
            .Then()
            .ResizeTo(new(Width, 0), LeaveSeconds, Ease.Linear)
            .OnComplete(Node.Destroy);
    }
}

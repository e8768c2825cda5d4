namespace Quillmere;

/// <summary>Opens again every owned theme that is locked somewhere, as it is after older progress came from the cloud.</summary>
public sealed class CheckRestore(Node node, PopUpThemeUnlockPurchase confirmation) : Component(node)
{
    private static readonly string[] OrderKeys = [OrderKey.Classic, OrderKey.Couple, OrderKey.Time];

    public void Restore()
    {
        var orders = Injector.LevelOrderSettingsList;
        for (int theme = 2; theme <= orders.GetTheme(); theme++)
        {
            int slot = theme - 1;
            if (
                Purchaser.Instance.IsPurchased(IAPThemeData.ItemData(theme))
                && OrderKeys
                    .Select(orders.GetPlayMode)
                    .Any(order => order.Contains(slot) && order.LevelAt(slot).IsLocked)
            )
                confirmation.UnlockTheme(theme);
        }
    }

    protected override void Awake() => Restore();
}

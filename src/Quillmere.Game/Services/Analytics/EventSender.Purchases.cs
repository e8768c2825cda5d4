/*
 * Sends purchases to the analytics services and works out where the player is. PostIAP and
 * PostSpendedItemCount gather their fields, let AddNowState add screen, theme and area, and then
 * send them on. When no level is being played, the area comes from saved progress through
 * SavedAreaIndex.
 */
namespace Quillmere;

// Purchases, and where in the game the player is.
public static partial class EventSender
{
    public const string DailyTheme = "daily";
    private const string PurchaseEvent = "in_app_purchase";
    private const int Nowhere = -9999;

    /// <summary>
    /// The count has at least three digits: 7 is sent as in_app_purchase_007.
    /// </summary>
    public static void PostPurchaseCount(int count) => Main.Event($"{PurchaseEvent}_{count:000}");

    /// <summary>
    /// A set ProductPrefix is cut out wherever it occurs in the ID; a null or empty one leaves the
    /// ID whole.
    /// </summary>
    public static void PostPurchaseID(string productId) =>
        Main.Event(
            $"{PurchaseEvent}_{(Device.Current.Settings.Analytics.ProductPrefix is { Length: > 0 } prefix ? productId.Replace(prefix, "") : productId)}"
        );

    public static void PostIAPDesignAnalytics(PurchaseRecord purchase)
    {
        var product = purchase.Product;
        // Without a readable receipt nothing is sent. The price goes in hundredths, 2.50 as 250,
        // and the cast drops any smaller fraction.
        if (Receipt.Read(purchase.Receipt) is { } receipt)
            Design.Business(
                product.IsoCurrencyCode,
                (int)(product.Price * 100),
                "UNSIGNED_ITEM_TYPE",
                product.Id,
                "UNSIGNED_CART_TYPE",
                receipt
            );
    }

    public static void PostIAP(
        string productId,
        string currencyCode,
        int quantity,
        double unitPrice,
        string transactionId
    )
    {
        var fields = Fields(
            ("productId", productId),
            ("currencyCode", currencyCode),
            ("quantity", $"{quantity}"),
            ("unitPrice", TRParse.TextOf(unitPrice)),
            ("transactionId", transactionId)
        );
        // Has to come before the sends below: the attribution name reads themeId and area, which
        // only this call puts in.
        AddNowState(fields);
        Custom.Event("user_purchase", ParseEventValues(fields));
        Design.Design("user_purchase", fields);
        AttributionConnect.SendCustomEvent(
            $"user_purchase_{productId}_{TRParse.TextOf(fields["themeId"])}_{TRParse.TextOf(fields["area"])}"
        );
    }

    /// <summary>
    /// Overwrites the three keys if they are there already. Outside the hunt scene, theme and area
    /// both stay Nowhere.
    /// </summary>
    public static void AddNowState(Dictionary<string, object> fields)
    {
        (fields["screenId"], fields["themeId"], fields["area"]) = (Scenes.Current, Nowhere, Nowhere);
        if (Scenes.Current != SceneNames.Game)
            return;
        var playing = CurrentStates.PlayingLevel;
        var level = playing?.LevelSettings ?? Injector.LevelOrderSettingsList.Current.Level;
        fields["themeId"] = level.PlayMode == PlayMode.Daily ? DailyTheme : $"{level.LevelID:0000}";
        // The area counts from 1, while both indexes count from 0.
        fields["area"] = $"{(playing?.UnlockedPhaseIndex ?? SavedAreaIndex(level)) + 1}";
    }

    private static int SavedAreaIndex(LevelSettings level)
    {
        int found = level.LoadHuntedData()?.Count(target => target.Value) ?? 0;
        // The head start applies only while the first entry of the level order is the current one.
        int headStart = Injector.LevelOrderSettingsList.Current.Index == 0 ? Injector.DecreasingOfT1P1.AppliedValue : 0;
        // Counts the leading phases whose need is met: with needs of 10, 25 and 45 and 27 found, 2
        // are met and the area is 3. A head start of 3 lowers just the first need, to 7.
        return level
            .PhaseUnlockCount.TakeWhile((needed, area) => found >= needed - (area == 0 ? headStart : 0))
            .Count();
    }
}

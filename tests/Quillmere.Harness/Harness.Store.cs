namespace Quillmere.Testing;

public sealed partial class Harness
{
    /// <summary>Taps its way to a buy button, the last of the names, and pays.</summary>
    public void Buy(params string[] names)
    {
        WaitForStore();
        Tap(names);
        ConfirmPurchase();
    }

    /// <summary>Says yes on the store's sheet, and waits until the purchase is over.</summary>
    public void ConfirmPurchase() => AnswerStoreSheet("Confirm");

    /// <summary>Says no on the store's sheet, and dismisses the notice that follows.</summary>
    public void CancelPurchase()
    {
        AnswerStoreSheet("Cancel");
        Tap("PopUpPurchaseFailed/Ok");
    }

    /// <summary>Pays for a product and dies before the store has delivered it; returns once the next run has it.</summary>
    public void BuyAndCrash(string productId, Action? whileOff = null)
    {
        WaitForStore();
        Do(() => Purchaser.Instance.BuyProductID(productId));
        Tap("StoreSheet/Confirm");
        Crash(whileOff);
        WaitForStore();
        WaitUntil(() => Device.AppStore.Ledger.Entries.All(entry => entry.IsFinished));
    }

    public void WaitForStore() => WaitUntil(() => Purchaser.Instance.IsInitialized);

    private void AnswerStoreSheet(string button)
    {
        Tap($"StoreSheet/{button}");
        WaitUntil(() => !Purchaser.Instance.IsBuying);
    }
}

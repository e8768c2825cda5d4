namespace Quillmere;

/// <summary>What every purchase needs, made once and kept for the run, so that any scene can sell.</summary>
public static class PurchaseFeature
{
    public static void AddTo(Node kept)
    {
        _ = new Purchaser(kept);
        _ = new PurchaserSave(kept);
        PurchaseGrants.ListenForTheRun();

        var overlays = Canvas.Root("PurchaseOverlays", Layer.Outside - 1).KeepAcrossScenes();
        overlays.IgnoresPause = true;
        _ = new PurchaseLoading(overlays);
        _ = new PurchaseFailed(overlays);
        _ = new StoreSheet(Canvas.Root("Sandbox", Layer.Outside).KeepAcrossScenes(), Device.Current.AppStore);
    }
}

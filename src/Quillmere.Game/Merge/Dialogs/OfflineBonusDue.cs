namespace Quillmere;

/// <summary>The offline bonus that has been earned but not collected. It is kept on disk until it is.</summary>
public sealed record OfflineBonusDue(double Coin, int Minutes)
{
    private const string SaveKey = "MERGE_GAME_OFFLINE_BONUS_DUE";

    public static OfflineBonusDue Saved
    {
        get => Device.Current.Store.Load(SaveKey, new OfflineBonusDue(0, 0));
        set => Device.Current.Store.Save(SaveKey, value);
    }
}

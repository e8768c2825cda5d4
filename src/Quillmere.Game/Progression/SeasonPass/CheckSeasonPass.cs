namespace Quillmere;

/// <summary>Feeds the hunt's finds into the season, and saves them with the level: on every find, and on leaving.</summary>
public sealed class CheckSeasonPass(Node node) : Component(node)
{
    public static void Save()
    {
        ModelSeasonPass.Instance.Save();
        QM.GameEvents.Save();
    }

    protected override void OnEnable()
    {
        Listen(HuntController.OnHunted, OnHunted);
        Listen(Purchaser.OnBought, Save);
    }

    protected override void OnDisable() => Save();

    private static void OnHunted()
    {
        var data = ModelSeasonPass.Instance.Data;
        data.AddCompleteNum(1);
        if (SeasonPassData.IsOffered && data.IsEndTime)
            data.OpenWaitHuntCount = SavedCount.Add(data.OpenWaitHuntCount, 1);
    }
}

namespace Quillmere;

public sealed class ModeSelectEvent
{
    public const string EventTimeKey = HuntAnimation.EventTimeKey;

    /// <summary>True while the event is still closed to the player.</summary>
    public static bool EnableEvent() =>
        !CloudData.Instance.KeyExists(EventTimeKey) && Injector.LevelOrderSettingsList.GetLevel(2) <= 0;
}

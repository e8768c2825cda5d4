/*
 * Holds the settings and services that scenes share as static properties, many of them built at
 * the first read and then kept, and prepares the saved progress once. Awake loads the level
 * orders, brings the saves up to the running version, settles help items left in use and starts
 * the ads. IsInjected is static, so a later instance of this component skips all of that.
 */
namespace Quillmere;

/// <summary>The hunt game's settings and services, reachable from every scene, and their one-time start.</summary>
public sealed partial class Injector(Node node) : Component(node)
{
    public static bool IsInjected { get; private set; }
    public static bool IsNeedTutorial => !DebugSettings.SkipTutorial;

    public static LevelOrderSettingsList LevelOrderSettingsList => field ??= LevelCatalog.CreateOrders();
    public static UnlockedLevelData UnlockedLevelData => field ??= new();
    public static OwnedHelpItemsState OwnedHelpItems => field ??= new();
    public static HelpItemCatalog HelpItemShop => field ??= new();
    public static BoolSettings SoundSettings => field ??= new("SOUND_IS_ON");
    public static BoolSettings VibrationSettings => field ??= new("VIBRATION_IS_ON");
    public static CompassSettings CompassSettings => Content.Load<CompassSettings>("hunt/compass");
    public static TutorialSettings TutorialSettings => Content.Load<TutorialSettings>("hunt/tutorial");
    public static TapEffectSetting TapEffectSetting => field ??= new();
    public static QM.RCValueInt DecreasingOfT1P1 => RemoteValues.Int("decreasing_of_t1p1");
    public static QM.RCValueInt DefaultMagnifierCount => RemoteValues.Int("default_magnifier_count");
    public static QM.BackendInit BackendInit =>
        field ??= new(new RemoteConfigFetch(), new RemoteConfigFetchMerge(), new CloudMessagingInit());
    public static NotificationSettings NotificationSettings => field ??= new();

    protected override int StartOrder => -10;

    protected override void Awake()
    {
        if (IsInjected)
            return;
        // The orders come before VersionCheck, which reads the finished and locked states of their
        // slots and opens or removes levels on that basis.
        LevelOrderSettingsList.Load();
        LevelOrderSettingsList.SetFirst();
        LevelOrderSettingsList.Current.Load();
        VersionCheck();
        // A help item that a kill cut off from its finds is given back, and so is its use in the missions.
        MissionController.TakeBackUses(OwnedHelpItems.SettleInFlight().Counted);
        Ad.Initialize();
        // Set last, so an exception in a step above leaves it false and the next instance runs the
        // whole start again.
        IsInjected = true;
    }
}

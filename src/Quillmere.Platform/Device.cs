/*
 * Builds the platform services around one data folder and holds them for the rest of the program.
 * The constructor loads the settings first, then hands the services their sections of them, paths
 * in the folder, or services made before them. The keyed store and the preferences are two tables
 * of one save database, so a commit covers both. Disposing the device flushes the analytics and
 * closes the database.
 */
using System.Globalization;

namespace Quillmere.Platform;

/// <summary>Everything outside the game, as this computer provides it: one property per service.</summary>
public sealed class Device : IDisposable
{
    /// <exception cref="StartupException">The data folder or the settings cannot be used.</exception>
    public Device(DataFolder folder, string assetsFolder, CultureInfo language)
    {
        Folder = folder;
        AssetsFolder = assetsFolder;
        Language = language;
        Settings = Settings.Load(folder);
        Saves = new SaveDatabase(folder.PathOf("save.db"));
        Store = new KeyedStore(Saves.Store);
        Prefs = new Preferences(Saves.Prefs);
        AppStore = new SandboxStore(
            Settings.Store,
            Path.Combine(assetsFolder, "content", "store", "prices.json"),
            new StoreLedger(folder.PathOf("store-ledger.json"))
        );
        Ads = new HouseAds(Settings.Ads);
        RemoteConfig = new RemoteConfigService(Settings.RemoteConfig, folder);
        Content = new ContentDelivery(Settings.Content, Path.Combine(assetsFolder, "maps"), folder.PathOf("maps"));
        // Without a server address the status keeps its initial true and never queries the
        // network.
        Network = new NetworkStatus(isNeeded: Settings.Content.BaseAddress is not null);
        // The slot comes from a property initializer, which runs before this body, so it is
        // already there.
        Cloud = new FolderCloud(Settings.Cloud, folder, Prefs, CloudSlot);
        Consent = new ConsentService(Settings.Consent, Prefs);
        Review = new ReviewService(Settings.Review, Prefs);
        Reminders = new ReminderService(Prefs);
        // Needs the consent service, so it has to come after it.
        Analytics = new AnalyticsServices(Settings.Analytics, folder, Consent);
        // Comes last, so that nobody gets a half-built device; a second device would replace the
        // first.
        Current = this;
    }

    public static Device Current { get; private set; } = null!;

    public DataFolder Folder { get; }
    public string AssetsFolder { get; }
    public CultureInfo Language { get; }
    public Settings Settings { get; }
    public SaveDatabase Saves { get; }
    public KeyedStore Store { get; }
    public Preferences Prefs { get; }
    public CloudSlot CloudSlot { get; } = new();
    public FolderCloud Cloud { get; }
    public ConsentService Consent { get; }
    public ReviewService Review { get; }
    public ReminderService Reminders { get; }
    public AnalyticsServices Analytics { get; }
    public PushService Push { get; } = new();
    public SandboxStore AppStore { get; }
    public HouseAds Ads { get; }
    public IRemoteConfigService RemoteConfig { get; }
    public IContentDelivery Content { get; }
    public INetworkStatus Network { get; }
    public IHaptics Haptics { get; } = new SilentHaptics();
    public ILinkOpener Links { get; init; } = new LinkOpener();
    public IUptime Uptime { get; init; } = new SystemUptime();

    /// <summary>Lets go of the files. What was not committed is lost, as in a crash.</summary>
    public void Dispose()
    {
        // The data folder and its lock are not released here and stay with the caller.
        Analytics.Flush();
        Saves.Dispose();
    }
}

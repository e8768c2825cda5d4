using System.Collections.Immutable;

namespace Quillmere.Testing;

/// <summary>The world that a harnessed game starts in. Begin from one of <see cref="Saves"/> and change it with <c>with</c>.</summary>
public sealed record Setup
{
    /// <summary>Remote values that keep ads, offers and invitations from getting in a script's way.</summary>
    public static readonly ImmutableDictionary<string, object> Undisturbed = new Dictionary<string, object>
    {
        ["ad_skip_ticket_bonus_enable"] = false,
        ["ad_skip_ticket_guidance_enable"] = false,
        ["interstitial_trigger_time"] = 1e6,
        ["event_interstitial_pattern"] = 1,
        ["one_shot_item_show_theme"] = int.MaxValue,
        ["no_ad_popup_show_count"] = "0",
        ["bonus_pack_day"] = 0,
        ["enable_season_pass"] = false,
        ["free_appeal"] = "None:0:NO_AD:0",
        ["enable_guidance_challenge_mode"] = false,
        ["enable_guidance_event_mode"] = false,
        ["enable_guidance_daily_mode"] = false,
        ["enable_endless_offer"] = false,
    }.ToImmutableDictionary();

    public int Seed { get; init; } = 1;

    /// <summary>A Tuesday outside every season.</summary>
    public DateTimeOffset Now { get; init; } = new(2030, 2, 12, 10, 0, 0, TimeSpan.Zero);
    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;
    public string Language { get; init; } = "en";
    public (int Width, int Height) Window { get; init; } = (540, 960);

    /// <summary>The data folder, which is kept. By default a new temporary one, deleted at the end.</summary>
    public string? Folder { get; init; }

    /// <summary>The text of <c>settings.json</c>.</summary>
    public string? Settings { get; init; }

    /// <summary>The content of <c>remote-config.json</c>. Empty gives the game as it ships.</summary>
    public ImmutableDictionary<string, object> Remote { get; init; } = Undisturbed;

    /// <summary>Writes what is saved before the first start.</summary>
    public Action<Device> Prepare { get; init; } = _ => { };

    /// <summary>False stops on the title, before the loading bar has moved.</summary>
    public bool SkipsLoading { get; init; } = true;

    /// <summary>True leaves the consent sheet to be answered. Otherwise the player has consented.</summary>
    public bool AsksConsent { get; init; }

    /// <summary>True paints every frame as the window does, and fails on a picture painted in parts that is torn.</summary>
    public bool WatchesPicture { get; init; }

    /// <summary>True lets the first completed area bring the review sheet.</summary>
    public bool AsksReview { get; init; }

    public Setup WithRemote(string key, object value) => this with { Remote = Remote.SetItem(key, value) };

    public Setup WithSaved<T>(string key, T value) => With(device => device.Store.Save(key, value));

    public Setup With(Action<Device> prepare) => this with { Prepare = Prepare + prepare };

    /// <summary>Enough has been found for a window of the endless offer to start in the menu.</summary>
    public Setup WithEndlessOfferDue() =>
        WithRemote("enable_endless_offer", true).WithSaved(ModelEndlessOffer.HUNT_COUNT_SaveKey, 5);

    /// <summary>Replaces the whole stock of help items.</summary>
    public Setup WithItems(params (HelpItemType Type, int Count)[] items) =>
        WithSaved(OwnedHelpItemsState.OWNED_ITEMS, items.ToDictionary());
}

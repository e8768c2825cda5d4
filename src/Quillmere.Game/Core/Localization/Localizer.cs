using System.Globalization;

namespace Quillmere;

/// <summary>The player's language and its texts.</summary>
public static class Localizer
{
    public const int KindNum = 9;
    public const int English = 0;
    public const int Spanish = 2;
    public const int Korean = 8;

    private static int? _langKind;

    /// <summary>The language slot, chosen from the system's language when it is first asked for.</summary>
    public static int LangKind
    {
        get => _langKind ??= ChooseSlot();
        set => _langKind = value;
    }

    public static LocalizeDataAsset Data => field ??= LocalizeDataAsset.Load();

    /// <summary>The text of a key in the player's language, with {0}, {1} and so on filled in.</summary>
    public static string Text(string key, params object[] parameters) =>
        parameters.Length == 0
            ? Data.Localize(key)
            : string.Format(CultureInfo.CurrentCulture, Data.Localize(key), parameters);

    private static int ChooseSlot()
    {
        if (Device.Current.Settings.Language is { } chosen)
        {
            if (SlotOf(chosen) is { } slot)
                return slot;
            Log.Warning($"settings.json: the language \"{chosen}\" is not known, so the system's language is used.");
        }
        var system = Device.Current.Language;
        return SlotOf(system.Name) ?? SlotOf(system.TwoLetterISOLanguageName) ?? English;
    }

    /// <summary>The slot of a language tag such as "es", "ES" or "es-ES", or null for a language that we lack.</summary>
    public static int? SlotOf(string language) =>
        language.Split('-', '_')[0].Trim().ToLowerInvariant() switch
        {
            "en" => English,
            "es" => Spanish,
            "ko" => Korean,
            _ => null,
        };
}

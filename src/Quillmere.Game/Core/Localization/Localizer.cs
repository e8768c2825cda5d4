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
        get =>
            _langKind ??= SlotOf(Device.Current.Settings.Language ?? Device.Current.Language.TwoLetterISOLanguageName);
        set => _langKind = value;
    }

    public static LocalizeDataAsset Data => field ??= LocalizeDataAsset.Load();

    /// <summary>The text of a key in the player's language, with {0}, {1} and so on filled in.</summary>
    public static string Text(string key, params object[] parameters) =>
        parameters.Length == 0
            ? Data.Localize(key)
            : string.Format(CultureInfo.CurrentCulture, Data.Localize(key), parameters);

    private static int SlotOf(string language) =>
        language switch
        {
            "es" => Spanish,
            "ko" => Korean,
            _ => English,
        };
}

/*
 * Holds texts by language slot and looks them up in the tables' dictionaries. `Load` fills three
 * tables and spreads them over the slots; `Localize` then reads the slot of `Localizer.LangKind`
 * unless given another. A key missing there is asked of `subData`, and failing that it ends as a
 * warning and a visible `NoData:` text. A table builds its dictionary at the first lookup and
 * keeps it, so texts must be added before then.
 */
using Quillmere.Serialize;

namespace Quillmere;

/// <summary>One string table per language slot.</summary>
/// <param name="subData">Asked for the keys that this one lacks.</param>
public sealed class LocalizeDataAsset(LocalizeDataAsset? subData = null)
{
    public const string Missing = "NoData:";
    private const int CurrentSlot = -1;
    private const float SmallestSize = 10;

    private StringTable[] _localize = NewTables(Localizer.KindNum);

    /// <summary>Reads <c>content/text</c>. The slots without a language of their own show English.</summary>
    public static LocalizeDataAsset Load()
    {
        var asset = new LocalizeDataAsset();
        var (english, spanish, korean) = (new StringTable(), new StringTable(), new StringTable());
        foreach (var (key, text) in Content.FilesIn("text").SelectMany(Content.Load<Dictionary<string, Translation>>))
        {
            english.GetList().Add(new(key, text.En));
            spanish.GetList().Add(new(key, text.Es));
            korean.GetList().Add(new(key, text.Ko));
        }
        // All nine slots first share one English table, then slots 2 and 8 get their own, so a
        // text added to one of the other seven slots belongs to all seven.
        Array.Fill(asset._localize, english);
        (asset._localize[Localizer.Spanish], asset._localize[Localizer.Korean]) = (spanish, korean);
        return asset;
    }

    public string Localize(string key, int editorIndex = CurrentSlot)
    {
        int slot = editorIndex == CurrentSlot ? Localizer.LangKind : editorIndex;
        // A backslash followed by the letter n in the stored text becomes a real line break.
        if (_localize[slot].GetTable().TryGetValue(key, out string? text))
            return text.Replace("\\n", "\n");
        if (subData is not null)
            return subData.Localize(key);
        Log.Warning(Missing + key);
        return Missing + key;
    }

    public void Localize(Label label, string key)
    {
        // With a `subData`, the label's font changes only if this asset has the key itself; a text
        // that comes from `subData` leaves the font alone.
        if (subData is null || IsLocalize(key))
            TextSetting(label);
        label.Text = Localize(key);
    }

    public bool IsLocalize(string key) => GetList().ContainsKey(key);

    public Dictionary<string, string> GetList() => _localize[Localizer.LangKind].GetTable();

    /// <summary>Every slot has the same font: it falls back to the Korean one character by character.</summary>
    public Font GetFont(int editorIndex = CurrentSlot) => Font.Default;

    public void TextSetting(Label label)
    {
        // The English slot keeps the label's own font and smallest size; the other slots set both,
        // even those that show English text.
        if (Localizer.LangKind != Localizer.English)
            (label.Font, label.MinFontSize) = (GetFont(), SmallestSize);
    }

    /// <summary>
    /// Drops all texts and leaves `length` empty slots, which are also the limit for `AddData`.
    /// </summary>
    public void ResetData(int length) => _localize = NewTables(length);

    public void AddData(Dictionary<string, string> texts, int index)
    {
        foreach (var (key, value) in texts)
            AddData(key, value, index);
    }

    public void AddData(string key, string value, int index)
    {
        // An index past the last slot or a key already in the list is logged and nothing is added,
        // so the earlier text stays.
        if (index >= _localize.Length)
            Log.Error($"index {index} / {_localize.Length}");
        else if (_localize[index].GetList().Exists(pair => pair.Key == key))
            Log.Error($"The text key {key} is there twice.");
        else
            _localize[index].GetList().Add(new(key, value));
    }

    private static StringTable[] NewTables(int count) => [.. Enumerable.Range(0, count).Select(_ => new StringTable())];
}

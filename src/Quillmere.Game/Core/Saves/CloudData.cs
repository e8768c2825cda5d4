namespace Quillmere;

/// <summary>
/// The one door to the player's progress. The owner of a key writes it with <see cref="Save"/>; a cloud-kept key it
/// also mirrors with <see cref="SaveCloud"/>, and then it raises <see cref="QM.GameEvents.OnSave"/>.
/// </summary>
public sealed class CloudData
{
    /// <summary>Stands for an escaped quote inside a cloud text.</summary>
    private const string Marker = "_*_";

    public static CloudData Instance => field ??= new();

    /// <summary>True during a whole save, which must reach the cloud even while a restore is pending.</summary>
    public bool IsAllLoading { get; set; }

    private static KeyedStore Local => Device.Current.Store;
    private static CloudSlot Slot => Device.Current.CloudSlot;

    public void Save<T>(string key, T value) => Local.Save(key, value);

    /// <summary>Banned in game code, as <see cref="KeyedStore.Save(string, DateTime)"/> is.</summary>
    public void Save(string key, DateTime moment) => Save<DateTime>(key, moment);

    /// <inheritdoc cref="Save(string, DateTime)"/>
    public void SaveBoth(string key, DateTime moment) => SaveBoth<DateTime>(key, moment);

    /// <summary>
    /// Saves a moment that stays where it is when the player moves the clock: a stamp of when something happened, not
    /// the start or end of a wait (which is a <see cref="SavedWait"/>).
    /// </summary>
    public void SaveMoment(string key, DateTime moment, bool inCloud = false)
    {
        Save<DateTime>(key, moment);
        if (inCloud)
            SaveCloud(key, moment);
    }

    public T Load<T>(string key, T defaultValue) => Local.Load(key, defaultValue);

    /// <summary>
    /// The stored value when it is one that the game can use, as <paramref name="fits"/> tells; the cloud's restore holds
    /// its values to the same rules. Any other (a save edited by hand) counts as the default, which is not saved over it.
    /// </summary>
    public T Load<T>(string key, T defaultValue, Func<T, bool> fits)
    {
        var value = Local.Load(key, defaultValue);
        if (fits(value))
            return value;
        Log.Error($"The saved value \"{key}\" is out of range and counts as its default.");
        return defaultValue;
    }

    /// <summary>
    /// A stored list of one count per slot, read with <paramref name="slots"/> entries: a slot that it lacks counts 0,
    /// and a count outside 0 to <paramref name="most"/> is brought to that edge. A save edited by hand may hold such a
    /// list, which would otherwise fail at the first look at a slot.
    /// </summary>
    public List<int> LoadSlotCounts(string key, List<int> defaultValue, int slots, int most)
    {
        var saved = Load(key, defaultValue);
        List<int> counts =
        [
            .. Enumerable.Range(0, slots).Select(slot => Math.Clamp(saved.ElementAtOrDefault(slot), 0, most)),
        ];
        if (!counts.SequenceEqual(saved))
            Log.Error(
                $"The saved counts \"{key}\" do not fit their {slots} slots and are read as {string.Join(',', counts)}."
            );
        return counts;
    }

    public bool KeyExists(string key) => Local.KeyExists(key);

    public void DeleteKey(string key) => Local.DeleteKey(key);

    /// <summary>Saves a value locally and in its cloud entry.</summary>
    public void SaveBoth<T>(string key, T value)
    {
        Save(key, value);
        SaveCloud(key, value);
    }

    /// <summary>Saves a dictionary locally, and its JSON text in the cloud entry.</summary>
    public void SaveBothAsJson<TKey, TValue>(string key, Dictionary<TKey, TValue> value)
        where TKey : notnull
    {
        Save(key, value);
        if (IsEnableSave())
            SaveCloud(key, TRParse.Serialize(value));
    }

    public void SavePrefs<T>(string key, T value)
    {
        if (value is int number)
            Device.Current.Prefs.SetInt(key, number);
        else if (value is string text)
            Device.Current.Prefs.SetString(key, text);
        SaveCloud(key, value);
    }

    public bool IsEnableSave() => IsAllLoading || CloudSaveManager.IsEnableSave();

    public void SaveCloud<T>(string key, T value)
    {
        if (!IsEnableSave())
            return;
        if (value is int or bool or DateTime)
            Slot.Assign(key, value);
        else if (value is null or string)
            Slot.Assign(key, Encode(value as string ?? ""));
        else
            Slot.Assign(key, Convert.ToBase64String(KeyedStore.Serialize(value)));
    }

    /// <summary>The cloud's value. A switch or a date that the cloud never held reads as absent, whatever the default.</summary>
    public T LoadCloud<T>(string key, T defaultValue)
    {
        if (defaultValue is int)
            return Slot.Read(key, defaultValue);
        if (defaultValue is bool or DateTime)
            return Slot.Read(key, GetDefault<T>());
        if (defaultValue is string text)
            return (T)(object)Decode(Slot.Read(key, text));
        string encoded = Slot.Read(key, "");
        return encoded == "" ? defaultValue : KeyedStore.Deserialize<T>(Convert.FromBase64String(encoded));
    }

    public bool KeyExistsCloud<T>(string key)
    {
        bool exists = KeyExistsCloud(key, GetDefault<T>());
        TRLog.LogIOS($"[CloudData] KeyExistsCloud {key} {exists}");
        return exists;
    }

    public bool KeyExistsCloud<T>(string key, T absent) =>
        !EqualityComparer<T>.Default.Equals(LoadCloud(key, absent), absent);

    public void DeleteKeyCloud<T>(string key) => SaveCloud(key, GetDefault<T>());

    public void CloudSave()
    {
        if (IsEnableSave())
            Slot.Push();
    }

    public void CloudLoad()
    {
        EditorLog.Log("[CloudData] Load");
        QMCloudData.Instance.Load();
    }

    /// <summary>The value that means that the cloud holds nothing for a key.</summary>
    public static T GetDefault<T>() =>
        typeof(T) == typeof(int) ? (T)(object)int.MinValue
        : typeof(T) == typeof(string) ? (T)(object)""
        : default!;

    private static string Encode(string text) => text.Replace("\\\"", Marker).Replace("\"", "\\\"");

    private static string Decode(string text) => text.Replace("\\\"", "\"").Replace(Marker, "\\\"");
}

namespace Quillmere;

/// <summary>A balance and a total spent per kind. A change reaches the disk when the registry next saves.</summary>
public abstract class WalletBase<TKind, TAmount>(string saveKey, string usedSaveKey) : ScriptableSavableModelBase
    where TKind : struct, Enum
    where TAmount : INumber<TAmount>, IMinMaxValue<TAmount>
{
    private readonly HashSet<TKind> _lockedItems = [];
    private Dictionary<TKind, TAmount> _items = [];
    private Dictionary<TKind, TAmount> _usedItemCounts = [];

    /// <summary>Kind, old balance, new balance.</summary>
    public Signal<TKind, TAmount, TAmount> OnValueChanged { get; } = new();
    public Signal<TKind, TAmount> OnUseSuccess { get; } = new();
    public Signal<TKind, TAmount> OnUseFailure { get; } = new();
    public Signal<TKind, TAmount> OnUseReserveSuccess { get; } = new();
    public Signal<TKind, TAmount> OnUseReserveFailure { get; } = new();
    public Signal<TKind, bool> OnLockStateChanged { get; } = new();

    public override bool LoadFirst => true;
    public IReadOnlyDictionary<TKind, TAmount> Items => Loaded._items;
    public IReadOnlyDictionary<TKind, TAmount> UsedItemCounts => Loaded._usedItemCounts;

    private WalletBase<TKind, TAmount> Loaded
    {
        get
        {
            Load();
            return this;
        }
    }

    public TAmount GetCount(TKind kind) => Items.GetValueOrDefault(kind, TAmount.Zero);

    public TAmount GetUsedCount(TKind kind) => UsedItemCounts.GetValueOrDefault(kind, TAmount.Zero);

    public void Add(TKind kind, TAmount amount)
    {
        if (amount > TAmount.Zero)
            Change(kind, amount);
    }

    public bool CanUse(TKind kind, TAmount amount) =>
        !IsLocked(kind) && amount >= TAmount.Zero && GetCount(kind) >= amount;

    public void ReserveUse(TKind kind, TAmount amount) =>
        (CanUse(kind, amount) ? OnUseReserveSuccess : OnUseReserveFailure).Raise(kind, amount);

    public bool TryUse(TKind kind, TAmount amount)
    {
        if (!CanUse(kind, amount))
        {
            if (!IsLocked(kind))
                OnUseFailure.Raise(kind, amount);
            return false;
        }
        _usedItemCounts[kind] = Sum(GetUsedCount(kind), amount);
        Change(kind, -amount);
        OnUseSuccess.Raise(kind, amount);
        return true;
    }

    public bool IsLocked(TKind kind) => _lockedItems.Contains(kind);

    public void Lock(TKind kind)
    {
        if (_lockedItems.Add(kind))
            OnLockStateChanged.Raise(kind, true);
    }

    public void Unlock(TKind kind)
    {
        if (_lockedItems.Remove(kind))
            OnLockStateChanged.Raise(kind, false);
    }

    // A balance below zero or not a number, from a save edited by hand, would be shown and could never be spent.
    private static Dictionary<TKind, TAmount> NoneNegative(string key, Dictionary<TKind, TAmount> amounts)
    {
        foreach (var (kind, amount) in amounts.ToArray())
        {
            if (amount >= TAmount.Zero)
                continue;
            Log.Error($"The saved \"{key}\" of {kind} is {amount}, which is read as 0.");
            amounts[kind] = TAmount.Zero;
        }
        return amounts;
    }

    public override void Load()
    {
        if (IsLoaded)
            return;
        _items = NoneNegative(saveKey, Device.Current.Store.Load(saveKey, DefaultItemCounts()));
        _usedItemCounts = NoneNegative(usedSaveKey, Device.Current.Store.Load(usedSaveKey, _usedItemCounts));
        IsLoaded = true;
    }

    public override void Save()
    {
        Device.Current.Store.Save(saveKey, Loaded._items);
        Device.Current.Store.Save(usedSaveKey, _usedItemCounts);
    }

    /// <summary>The balances of a new player.</summary>
    protected abstract Dictionary<TKind, TAmount> DefaultItemCounts();

    /// <summary>
    /// A balance is an amount of its own type, which may be a fraction: it stops at the largest value of that type,
    /// where a plain sum would wrap round to a negative one that is then saved, shown and spent.
    /// </summary>
    private static TAmount Sum(TAmount value, TAmount amount) =>
        amount > TAmount.Zero && value > TAmount.MaxValue - amount ? TAmount.MaxValue
        : amount < TAmount.Zero && value < TAmount.MinValue - amount ? TAmount.MinValue
        : value + amount;

    private void Change(TKind kind, TAmount by)
    {
        var old = GetCount(kind);
        OnValueChanged.Raise(kind, old, _items[kind] = Sum(old, by));
    }
}

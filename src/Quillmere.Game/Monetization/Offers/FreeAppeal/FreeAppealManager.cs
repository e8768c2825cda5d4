/*
 * Turns idle frames, finds, purchases and spent help items into a step: the total before it and
 * the amount it adds. Check runs a step against the theme's own counters in _themeState and
 * against the wider total, and Fire opens the dialog for entries whose Value the step reaches.
 * InitTheme chooses the current entries and counters, on each new theme and once more when the
 * remote list has been read. The theme's counters are saved on pause and on disable, and dropped
 * when the theme is completed.
 */
using static Quillmere.FreeAppealData;

namespace Quillmere;

/// <summary>Counts idle time, finds, purchases and help items used, and opens the offers whose thresholds they cross.</summary>
public sealed class FreeAppealManager(Node node, PopUpFreeAppeal popUp) : Component(node)
{
    private const string PurchaseCntSaveKey = "PURCHASE_CNT";
    private const string PurchaseSumSaveKey = "PURCHASE_SUM";
    private const string ThemeEntry = "Theme";

    /// <summary>An idle time that never grows: nothing has been found yet.</summary>
    private const float NoFindYet = float.MinValue;

    /// <summary>
    /// Empty until the remote list is fetched, so no offer can open before then.
    /// </summary>
    private List<FreeAppealData> _all = [];
    private List<FreeAppealData> _current = [];
    /// <summary>
    /// Counters keyed by the name of their Kind, so renaming a Kind loses what was saved under it.
    /// The ThemeEntry key marks that a theme is loaded; without it Save writes nothing.
    /// </summary>
    private Dictionary<string, float> _themeState = [];
    private int _theme;
    private float _nonHuntTime = NoFindYet;
    private bool _isTimingIdle;
    private bool _isPause;

    protected override void OnEnable()
    {
        Listen(LevelManager.OnNextThemeInited, InitTheme);
        Listen(PlayingLevelState.OnThemeCompleted, OnThemeCompleted);
        Listen(PlayDataState.OnHuntedCountChanged, OnHuntedCountChanged);
        Listen(QM.PopUpManager.OnPopUpOpen, () => _isPause = true);
        Listen(QM.PopUpManager.OnPopUpAllClosed, () => _isPause = false);
        Listen(Purchaser.OnBought, OnBought);
        Listen(OwnedHelpItemsState.OnSpendedCountChanged, OnSpendedItemCountChanged);
    }

    protected override void Start() => Run(InitWhenFetched());

    protected override void Update()
    {
        if (!_isTimingIdle || _isPause)
            return;
        // Both checks need the idle time from before this frame, so it advances only afterwards.
        // With a Value of 30, a frame from 29.99 to 30.01 fires, and the next, starting at 30.01,
        // does not.
        Check(Kind.NonHuntTime, _nonHuntTime, Time.ClockDelta);
        Check(Kind.NonHuntTimeLoop, _nonHuntTime, Time.ClockDelta);
        _nonHuntTime += Time.ClockDelta;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Save();
    }

    protected override void OnDisable() => Save();

    private static string ThemeStateKey(int theme) => $"Theme_State_{theme}";

    private Routine InitWhenFetched()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => RemoteConfigFetch.IsAlreadyFetched);
        _all = ParseAll(RemoteValues.Text("free_appeal").AppliedValue);
        InitTheme();
    }

    private void InitTheme()
    {
        if (Scenes.Current == SceneNames.Game && CurrentStates.PlayingLevel is { } level)
        {
            (_theme, _isTimingIdle) = (level.LevelID, CurrentStates.Mode == PlayMode.Classic);
            _themeState = CloudData.Instance.Load<Dictionary<string, float>>(ThemeStateKey(_theme), []);
            _themeState.TryAdd(ThemeEntry, _theme);
            // Idle time starts over here whatever was saved: at 0 if the level already has finds,
            // otherwise at NoFindYet, a number so large that adding a frame's seconds leaves it
            // unchanged.
            SetIdleTime(level.HuntedCount > 0 ? 0 : NoFindYet);
        }
        // In the menu _theme stays 0, which leaves just the entries that watch lifetime counters.
        _current = _all.FindAll(entry => entry.Theme <= 0 || entry.Theme == _theme);
        _current.ForEach(entry => entry.LoadOpen(_theme));
    }

    private void SetIdleTime(float seconds) =>
        _themeState[nameof(Kind.NonHuntTime)] = _themeState[nameof(Kind.NonHuntTimeLoop)] = _nonHuntTime = seconds;

    private void OnHuntedCountChanged(int total)
    {
        SetIdleTime(0);
        // The event brings the total after the find, so the step began one lower: a total of 10 is
        // checked as 9 plus 1.
        Check(Kind.HuntNum, total - 1, 1);
    }

    private void OnSpendedItemCountChanged(HelpItemType type, int total)
    {
        Kind? kind = type switch
        {
            HelpItemType.Compass => Kind.UseItemCOMPASS,
            HelpItemType.Magnifier => Kind.UseItemMAGNIFIER,
            HelpItemType.Clock => Kind.UseItemClock,
            HelpItemType.StickyHand => Kind.UseItemStickyHand,
            _ => null,
        };
        if (kind is not null)
            Check(kind.Value, total - 1, 1);
    }

    private void OnBought(PurchaseRecord purchase)
    {
        var data = CloudData.Instance;
        // Read before the new totals are saved, because the delayed checks need the state before
        // this purchase. The cast drops the fraction of the price, so 4.99 counts as 4.
        var (count, sum, price) = (
            data.Load(PurchaseCntSaveKey, 0),
            data.Load(PurchaseSumSaveKey, 0),
            (int)purchase.Product.Price
        );
        data.Save(PurchaseCntSaveKey, SavedCount.Add(count, 1));
        data.Save(PurchaseSumSaveKey, sum + price);
        // Once the purchase has been heard everywhere: it closes this dialog, and must not close the offer it earns.
        After(
            0,
            () =>
            {
                CheckKindTheme(Kind.PurchaseCnt, 1);
                CheckKindTheme(Kind.PurchaseSum, price);
                Fire(Kind.PurchaseCnt, perTheme: false, count, 1);
                Fire(Kind.PurchaseSum, perTheme: false, sum, price);
            }
        );
    }

    private void OnThemeCompleted()
    {
        CloudData.Instance.DeleteKey(ThemeStateKey(_theme));
        // This removes ThemeEntry too, so a later Save on pause or disable cannot write the
        // deleted counters back.
        _themeState.Clear();
        _isTimingIdle = false;
        foreach (var entry in _all.Where(entry => entry.ConditionsKind == Kind.NonHuntTimeLoop))
            entry.DeleteKey(_theme);
    }

    private void Check(Kind kind, float lifetimeBefore, float amount)
    {
        CheckKindTheme(kind, amount);
        Fire(kind, perTheme: false, lifetimeBefore, amount);
    }

    private void CheckKindTheme(Kind kind, float amount)
    {
        string name = Enum.GetName(kind)!;
        float before = _themeState.GetValueOrDefault(name);
        // Seconds, not a count: they stop at the largest number rather than grow without end.
        _themeState[name] = Math.Clamp(before + amount, float.MinValue, float.MaxValue);
        Fire(kind, perTheme: true, before, amount);
    }

    private void Fire(Kind kind, bool perTheme, float before, float amount)
    {
        foreach (var entry in _current)
        {
            // Lets through the one step that reaches Value: with 10, a step from 9 by 1 fires,
            // from 8 by 1 falls short, and from 10 by 1 comes too late.
            if (
                entry.ConditionsKind != kind
                || entry.Theme > 0 != perTheme
                || entry.IsOpened
                || before >= entry.Value
                || before + amount < entry.Value
            )
                continue;
            // Show comes first, because SetData closes the dialog again if the product is already
            // owned. An entry without a SaveKey is not marked by Open, so it can fire at another
            // crossing.
            popUp.Show().SetData(entry);
            entry.Open(_theme);
        }
    }

    private void Save()
    {
        if (_themeState.ContainsKey(ThemeEntry))
            CloudData.Instance.Save(ThemeStateKey(_theme), _themeState);
    }
}

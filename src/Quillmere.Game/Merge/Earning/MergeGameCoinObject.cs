/*
 * Pays coins on a timer and sells levels that raise the house. The level and the elapsed time live
 * in the object's data, and Numbers derives cycle, price and stars from them on each read. Update
 * runs the cycle and pays; wallet changes refresh the badge and panel through UpdateView. Board
 * events switch the boost or open the panel, whose button leads to LevelUp.
 */
namespace Quillmere;

/// <summary>The coin house on a top-level object: it pays every cycle, and coins raise its level.</summary>
public sealed class MergeGameCoinObject : MergeGameCellObjectBase
{
    private const int BoostFactor = 2;

    private readonly MergeGameStageObjectData _house;
    private readonly Progressbar _timerGage;
    private readonly MergeClock _clock;
    private readonly Node _batch;
    /// <summary>
    /// Besides being the flame picture, its active state is the record of whether the boost is on;
    /// MaxTimer and CoinBoost read it.
    /// </summary>
    private readonly Node _effectCoinBoost;
    /// <summary>
    /// Built on the first Open; until then it is null, and UpdateView and Close skip it.
    /// </summary>
    private CoinHousePanel? _panel;

    public MergeGameCoinObject(MergeGameStageGrid cell, MergeGameStageObjectData house, bool isBoosted)
        : base(cell)
    {
        _house = house;
        (_timerGage, _clock) = MergeClock.Plate(Node, Palette.Gold, withMinutes: false);
        _effectCoinBoost = Ui.Icon(Node, "fire", 44, "Boosted")
            .At(Anchor.BottomLeft, 16, 24)
            .Pulsing(1.2f, 0.3f)
            .Show(isBoosted)
            .Node;
        _batch = Ui.Pill(Node, "CanRaise", Palette.Green)
            .WithRim(Color.White, 4)
            .Sized(44)
            .At(Anchor.TopRight, -22, -22)
            .Bobbing(6, 0.5f)
            .Node;
        Ui.Label(_batch, "Plus", "+", 38, Color.White).Fill(0, -6, 0, -4);
    }

    /// <summary>The length of a cycle as it runs now.</summary>
    public int MaxTimer => GetSecound() / (_effectCoinBoost.ActiveSelf ? BoostFactor : 1);

    private static ModelWalletDouble Wallet => Models.GetModel<ModelWalletDouble>();
    /// <summary>
    /// Built anew from the count on each read, so after a level-up it already gives the new values.
    /// </summary>
    private CoinHouse Numbers => new(_house.Count, ModelMergeGame.Instance.CoinScale);

    public int GetSecound() => Numbers.CycleSeconds;

    public double GetNeedCoin() => Numbers.NeedCoin;

    public double GetCoin() =>
        Numbers.Coin(
            Models
                .GetModel<ModelMergeGameBoost>()
                .GetMergeBoostValue(MergeBoostKind.GoldUp, ModelMergeGameBoost.AnyLevel, ""),
            Models.GetModel<ModelMergeGameExpert>().GetMergeBoostValue(MergeGameExpertPowerKind.CoinMulti)
        );

    /// <summary>A boost halves the cycle, and with it the time that is left.</summary>
    public void CoinBoost(bool isOn)
    {
        // Only on the change from off to on, so a repeated start cannot shorten the cycle twice.
        // With a cycle of 10 and 4 seconds gone, 5 - 6 / 2 = 2, which leaves 3 seconds instead of
        // 6. The flame must still be off when this is tested, so it is set afterwards.
        if (isOn && !_effectCoinBoost.ActiveSelf)
            _house.CoinTimer = GetSecound() / BoostFactor - (GetSecound() - _house.CoinTimer) / BoostFactor;
        _effectCoinBoost.SetActive(isOn);
    }

    public void Open()
    {
        (_panel ??= new CoinHousePanel(Node, LevelUp)).Bubble.Open();
        // Needed after creation, because a new panel has empty texts until it is shown its
        // numbers.
        UpdateView();
    }

    public void Close() => _panel?.Bubble.Close();

    public void UpdateView()
    {
        double balance = Wallet.GetCount(CurrencyKindDouble.MergeCoin);
        // The badge appears only when a next level exists and the balance covers it.
        _batch.SetActive(_house.Count < CoinHouse.MaxLevel && balance >= GetNeedCoin());
        _panel?.Show(Numbers, GetCoin(), balance);
    }

    protected override void OnEnable()
    {
        UpdateView();
        Listen(Wallet.OnValueChanged, UpdateView);
        Listen(Merge.GameEvents.OnEvent, OnEvent);
    }

    protected override void Update()
    {
        _timerGage.FillAmount = _house.CoinTimer / MaxTimer;
        _clock.Show(MaxTimer - _house.CoinTimer);
        _house.CoinTimer += Time.ClockDelta;
        // Elapsed time counts up to MaxTimer, then pays once and starts again from 0; time beyond
        // the end is not carried over.
        if (_house.CoinTimer < MaxTimer)
            return;
        _house.CoinTimer = 0;
        Wallet.Add(CurrencyKindDouble.MergeCoin, GetCoin());
        MergeGameEffect.Instance.EffectCoin(GetCoin(), Node.WorldCenter);
        SoundManager.Play("coin");
    }

    private void OnEvent(Merge.GameEvent news)
    {
        if (news.Name is MergeGameEventKind.BOOST_COIN_START or MergeGameEventKind.BOOST_COIN_FINISH)
            CoinBoost(news.Name == MergeGameEventKind.BOOST_COIN_START);
        else if (
            news.Name == MergeGameEventKind.GRID_TOUCH
            && Pos.Equals(news.SpecificGameParams[MergeGameEventKind.PositionParam])
        )
            Open();
    }

    private void LevelUp()
    {
        // The top level is tested first, so no coins are taken for a level that cannot be gained.
        if (_house.Count >= CoinHouse.MaxLevel || !Wallet.TryUse(CurrencyKindDouble.MergeCoin, GetNeedCoin()))
            return;
        _house.Count = SavedCount.Add(_house.Count, 1);
        UpdateView();
        Cell.Image.Bump();
        // Only a level that completes a star goes on to the cash reward and the celebration.
        if (_house.Count % CoinHouse.LevelsPerStar != 0)
            return;
        // The panel exists here, since LevelUp is reached only through its button.
        MergeGame.Instance.GiveCash(1, _panel!.LevelUpButton.Node);
        // Numbers already counts the new star, so the index of the one just earned is one less
        // than the count.
        _panel.CelebrateStar(Numbers.Stars - 1);
        _timerGage.Bump();
    }
}

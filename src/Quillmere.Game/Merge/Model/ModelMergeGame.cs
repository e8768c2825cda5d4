namespace Quillmere;

/// <summary>All that the merge game keeps between visits. The board's views work directly on its arrays.</summary>
public sealed partial class ModelMergeGame : ScriptableSavableModelBase
{
    public const int StageWidth = 6;
    public const int LockNum = 9;
    public const int LevelsPerStage = 9;

    /// <summary>
    /// Far more stages than play can clear, and few enough that the coin scale of the last, a hundred to the power of
    /// the stage, stays a number that prices can still be multiplied by.
    /// </summary>
    public const int MostStage = 100;

    /// <summary>Every stage after the first begins at this level within the stage.</summary>
    public const int FirstLevelOfStage = 2;

    public static readonly Signal OnLvValueChange = new();
    public static readonly Signal OnExpValueChange = new();

    /// <summary>The experience on its way to the gauge will be enough for a level.</summary>
    public static readonly Signal OnLvUpAhead = new();

    private HashSet<string> _collectedItems = [];
    private ModelMergeLvSetting? _nowStageSetting;
    private int _expInFlight;

    public static ModelMergeGame Instance => Models.GetModel<ModelMergeGame>();
    public static int StageHeight => Instance.Board.Height;

    public override bool LoadFirst => true;
    public int StageLv { get; private set; } = 1;

    /// <summary>The player's level, which counts on across stages.</summary>
    public int Lv { get; private set; } = 1;
    public int Exp { get; private set; }
    public bool TutorialEnd { get; private set; }
    public MergeBoard Board { get; private set; } = new([], []);
    public List<MergeGameBoxData?> BoxList { get; private set; } = [];

    /// <summary>For each lock space, whether it is still closed.</summary>
    public bool[] LockState { get; private set; } = [];
    public int NonOpenCunt { get; private set; }
    public int GiftTicketLvupCount { get; set; }
    public bool IsTryWorker { get; set; } = true;

    public int CurrentLv => Lv - StageMinLv;
    public int StageMinLv => LevelsPerStage * (StageLv - 1);
    public int StageMaxLv => LevelsPerStage * StageLv;

    /// <summary>Coins are worth a hundredth on each further stage: prices and earnings are multiplied by this.</summary>
    public double CoinScale => Math.Pow(100, StageLv - 1);

    /// <summary>The experience that the next level takes; null at the stage's last.</summary>
    public int? NeedExp =>
        CurrentLv >= 0 && CurrentLv < MergeGameConstant.MergeLvupCount.Count
            ? MergeGameConstant.MergeLvupCount[CurrentLv]
            : null;
    public bool IsLastLockOpen => !LockState[LockNum - 1];
    public bool EnableDelete => StageLv != 1 || Lv >= MergeGameConstant.DeleteManualLv;
    public bool IsGiftTicketPopView =>
        MergeGameConstant.MergeEnableGiftTicket && GiftTicketLvupCount >= MergeGameConstant.GiftTicketGuidanceCount;

    private int InExp => SavedCount.Add(Exp, _expInFlight);

    public ModelMergeLvSetting GetLvSetting() => _nowStageSetting ??= ChooseStageSetting();

    /// <summary>Notes an object's name, and says whether it was new.</summary>
    public bool SetCollectedItem(string name) => _collectedItems.Add(name);

    public bool GetCollectedItem(string name) => _collectedItems.Contains(name);

    public void ResetNonOpenCunt() => NonOpenCunt = 0;

    public void AddNonOpenCunt() => NonOpenCunt = SavedCount.Add(NonOpenCunt, 1);

    /// <summary>Experience has been earned and sets off for the gauge.</summary>
    public void AddInExp(int exp)
    {
        bool wasShort = InExp < NeedExp;
        _expInFlight = SavedCount.Add(_expInFlight, exp);
        if (wasShort && InExp >= NeedExp)
            OnLvUpAhead.Raise();
    }

    /// <summary>Experience arrives. It raises one level at most.</summary>
    public void AddExp(int exp)
    {
        Exp = SavedCount.Add(Exp, exp);
        _expInFlight = Math.Max(0, _expInFlight - exp);
        if (NeedExp is { } need && Exp >= need)
        {
            Exp -= need;
            Lv++;
            MergeGame.SendEvent(MergeGameEventKind.LVUP, new() { [MergeGameEventKind.LevelParam] = Lv });
            OnLvValueChange.Raise();
        }
        OnExpValueChange.Raise();
    }

    public void EndTutorial()
    {
        TutorialEnd = true;
        Models.Instance.SaveNow();
        MergeGame.SendEvent(MergeGameEventKind.TUTORIAL_END);
    }

    public void StageLvUp()
    {
        StageLv++;
        CreateNewSetting();
        Lv = StageMinLv + FirstLevelOfStage;
        Save();
        Array.ForEach([SAVE_KEY_EXP, SAVE_KEY_BOX, SAVE_KEY_STAGE, SAVE_KEY_MAP, SAVE_KEY_LOCK], Store.DeleteKey);
        Models.GetModel<ModelMergeGameBoost>().ResetList();
        IsLoaded = false;
        Load();
        OnExpValueChange.Raise();
    }
}

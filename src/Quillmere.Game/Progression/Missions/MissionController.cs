/*
 * Chooses which missions are on show and moves their progress on from game events. UpdateList
 * fills free places first from the stack of missions held back earlier, then from the loop lists
 * in turn, starting at _missionIndex; a mission turned down for its group goes onto the stack.
 * Enabling loads the saved state before listening to hunts, spent items, chests, themes and
 * scores, whose handlers change the shown missions and pass them to Check for the badge.
 * RemoveSaveMission only frees a place, so UpdateList must run again to fill it.
 */
namespace Quillmere;

/// <summary>Keeps the missions on show: advances them as the player plays, and refills them from the lists in turn.</summary>
/// <param name="badge">Shown while a mission waits to be collected.</param>
public sealed partial class MissionController(Node node, MissionCatalog catalog, Node? badge = null) : Component(node)
{
    public const int MissionViewNum = 3;

    private const int MostPasses = 11;

    private readonly MissionListSettings _missionListSettings = new(catalog);
    private readonly List<Mission> _missionList = [];

    /// <summary>Missions whose group was on show when their turn came. They are offered first.</summary>
    private readonly List<Mission> _stackMissionList = [];
    private int _missionIndex;
    private int _missionIndexLasted;

    private bool IsFull => _missionList.Count >= MissionViewNum;
    private MissionSettings[] LoopLists => _missionListSettings.MissionLoopSettingList;

    public IReadOnlyList<Mission> GetMissionList() => _missionList;

    /// <summary>
    /// Clears both lists because a stacked mission stays on the stack while it is shown; left
    /// there, it would be offered again after being collected.
    /// </summary>
    public void RemoveSaveMission(Mission mission)
    {
        _missionList.Remove(mission);
        _stackMissionList.Remove(mission);
    }

    public void UpdateList()
    {
        foreach (var mission in _stackMissionList)
        {
            // A stacked mission that is already on show clashes with its own type, so it is not
            // added twice.
            if (!IsFull && !ClashesByList(mission) && !ClashesByGroup(mission))
                _missionList.Add(mission);
        }

        _missionIndexLasted = _missionIndex;
        // The cap ends the search when the places cannot be filled, for example when each mission
        // left clashes and no list may loop.
        for (int pass = 0; pass < MostPasses && !IsFull; pass++)
        {
            TakeTurns();
            if (!IsFull)
                RestartBlockedList();
        }

        badge?.SetActive(_missionList.Exists(mission => mission.CanCollect));
    }

    public void Check(Mission mission)
    {
        if (mission.CanCollect)
            badge?.SetActive(true);
    }

    protected override void OnEnable()
    {
        Load();
        // Only what is found counts: a couple selection and a mismatch are presses, not finds.
        Listen<HuntableItem>(HuntController.OnHunted, OnHunted);
        Listen<List<HuntableItem>>(HuntController.OnHuntedMulti, pair => pair.ForEach(OnHunted));
        Listen<HelpItemType>(OwnedHelpItemsState.OnSpended, OnSpended);
        Listen(HelpItemCatalog.OnBonusChestOpen, () => Count(MissionType.OpenChest));
        Listen(PlayingLevelState.OnThemeCompleted, OnThemeCompleted);
        Listen<int, int>(ScoreModeController.OnScoreComboChange, OnScoreComboChange);
    }

    protected override void OnDisable() => Save();

    protected override void OnPause(bool paused)
    {
        if (paused)
            Save();
    }

    private void TakeTurns()
    {
        // Candidates is lazy, so a mission added here counts in the clash checks of those after
        // it. The start is passed by value, so moving _missionIndex does not shift the round under
        // way.
        foreach (var (index, mission) in Candidates(_missionIndex).TakeWhile(_ => !IsFull))
        {
            if (!ClashesByGroup(mission))
            {
                _missionList.Add(mission);
                _missionIndex = index + 1;
            }
            else if (!_stackMissionList.Contains(mission))
                _stackMissionList.Add(mission);
        }
    }

    /// <summary>
    /// What still passes the list check here was turned down for its group and is already stacked.
    /// The first such list that may loop is reset, and the next pass begins with it.
    /// </summary>
    private void RestartBlockedList()
    {
        foreach (
            var (index, _) in Candidates(_missionIndex).Where(candidate => LoopLists[candidate.Index].IsLoop).Take(1)
        )
        {
            LoopLists[index].EndReset();
            _missionIndex = index;
        }
    }

    /// <summary>Once round the loop lists: the current mission of each, unless its type or list group is on show by then.</summary>
    private IEnumerable<(int Index, Mission Mission)> Candidates(int start)
    {
        for (int turn = 0; turn < LoopLists.Length; turn++)
        {
            // Wraps round, which also admits a start equal to the length, as TakeTurns leaves
            // after the last list: with 4 lists, start 4 visits 0, 1, 2, 3.
            int index = (start + turn) % LoopLists.Length;
            if (LoopLists[index].Current is { } mission && !ClashesByList(mission))
                yield return (index, mission);
        }
    }

    private bool ClashesByList(Mission mission) =>
        _missionList.Exists(shown =>
            shown.MissionType == mission.MissionType || IsOneGroup(shown.Settings.GroupID, mission.Settings.GroupID)
        );

    private bool ClashesByGroup(Mission mission) =>
        _missionList.Exists(shown => IsOneGroup(shown.GroupID, mission.GroupID));

    /// <summary>
    /// An empty group means no group, so two such missions do not clash.
    /// </summary>
    private static bool IsOneGroup(string one, string other) => one != "" && one == other;

    private void OnHunted(HuntableItem item)
    {
        if (CurrentStates.Mode is PlayMode.Special or PlayMode.Daily)
            return;
        Count(MissionType.HuntNum);
        Count(MissionType.HuntKindNum, item.TypeID);
        Advance(
            MissionType.HuntMultiKind,
            mission => ((MissionParameterMultiHuntKind)mission.Settings.Parameter).CheckHunt(mission, item.TypeID)
        );
    }

    private void OnSpended(HelpItemType type)
    {
        foreach (var mission in _missionList.Where(mission => CountsUse(mission, type)))
        {
            mission.Progress++;
            Check(mission);
        }
    }

    private void OnThemeCompleted()
    {
        if (!CurrentStates.Level.IsCleared)
            return;
        var level = CurrentStates.Level.LevelSettings;
        if (level.PlayMode == PlayMode.Classic)
            Count(MissionType.CompleteTheme);
        // An event level counts for its mode only at its last stage: with MaxIndex 4, clearing
        // stage 2 adds nothing. A level of another kind counts each time it is cleared.
        if (level is not LevelEventModeSettings stage || stage.Index == stage.MaxIndex)
            Count(MissionType.CompleteMode, (int)level.PlayMode);
    }

    /// <summary>
    /// Keeps the best value, not a sum: progress 300 stays 300 when a score of 250 comes in.
    /// </summary>
    private void OnScoreComboChange(int score, int combo)
    {
        Advance(MissionType.ScoreAttackScore, mission => mission.Progress = Math.Max(mission.Progress, score));
        Advance(MissionType.ScoreAttackCombo, mission => mission.Progress = Math.Max(mission.Progress, combo));
    }

    private void Count(MissionType type, int? kind = null) =>
        Advance(
            type,
            mission => mission.Progress = SavedCount.Add(mission.Progress, kind is null || kind == mission.Kind ? 1 : 0)
        );

    private void Advance(MissionType type, Action<Mission> change)
    {
        foreach (var mission in _missionList.Where(mission => mission.MissionType == type))
        {
            change(mission);
            Check(mission);
        }
    }
}

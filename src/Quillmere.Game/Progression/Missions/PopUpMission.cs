/*
 * Binds the controller's missions to a fixed set of rows and plays the collecting of one.
 * UpdateView has the controller refill its list, then gives each row the mission at the same
 * index. A row's Collect button leads to Collect here, which settles the counts, the removal and
 * the trophies before it starts ShowCollect. That routine blocks touches, flies the trophies, and
 * swaps the collected row for a new one at the bottom.
 */
namespace Quillmere;

/// <summary>The missions on show. Collecting one pays at once; the trophies' flight and the sliding rows only show it.</summary>
public sealed class PopUpMission : PopUp
{
    /// <summary>More trophies than this in flight blur into one streak.</summary>
    private const int MostCopies = 8;
    private const float RowGap = 24;
    private const float LaunchSeconds = 0.15f;
    private const float FlightSeconds = 0.4f;
    private const float FadeSeconds = 0.5f;
    private const float SlideSeconds = 0.25f;

    private readonly MissionController _missionController;
    private readonly List<MissionItem> _missionItemList = [];
    private readonly Node _rows;
    private readonly TrophyCounter _counter;
    private readonly Node _touchBlocker;

    public PopUpMission(Node parent, MissionController missionController)
        : base(parent, PopUpType.Mission)
    {
        _missionController = missionController;
        var frame = Frame("mission_title", 1260, 960);
        _counter = new TrophyCounter(frame.Body).Pin(Anchor.Top);
        _rows = frame.Body.Child("Rows").Fill(0, 124, 0, 0);
        while (_missionItemList.Count < MissionController.MissionViewNum)
            AddRow(slot: _missionItemList.Count);
        ExchangeButton = frame.AddButton("Exchange", "exchange_open", Palette.Blue).WithIcon(TrophyNumView.Sprite);
        _touchBlocker = Node.Child("TouchBlocker").Fill().Blocking().Hide();
    }

    public Button ExchangeButton { get; }

    public void UpdateView()
    {
        _missionController.UpdateList();
        var missions = _missionController.GetMissionList();
        foreach (var (index, row) in _missionItemList.Index())
        {
            // The controller may find fewer missions than there are rows; the rows left over are
            // hidden.
            row.Show(index < missions.Count);
            if (index < missions.Count)
                row.SetMission(missions[index], index);
            row.UpdateProgress();
        }
    }

    public void Collect(Mission mission, int index)
    {
        PlayDataState.AddCompletedMissionCount();
        PlayDataState.Save();
        // The removal comes before the controller's Save, so that it does not save with the
        // collected mission still on show.
        _missionController.RemoveSaveMission(mission);
        _missionController.Save();
        TrophyNumView.AddTrophyNum(mission.Reward);
        Run(ShowCollect(mission.Reward, _missionItemList[index]));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen<int>(PlayDataState.OnCompletedMissionCountChanged, EventSender.PostMissionClear);
        UpdateView();
    }

    /// <summary>
    /// Offsets run downwards from the top: slot 2 lies at -2 * (250 + 24) = -548.
    /// </summary>
    private static float SlotY(int slot) => -slot * (MissionItem.Size.Y + RowGap);

    private MissionItem AddRow(int slot)
    {
        var row = new MissionItem(_rows, this).Pin(Anchor.Top, 0, SlotY(slot));
        _missionItemList.Add(row);
        return row;
    }

    private Routine ShowCollect(int reward, MissionItem collected)
    {
        _touchBlocker.Show();
        _counter.View.InFlight = reward;
        SoundManager.Play("reward");
        // A reward of 20 sends 8 copies about 0.019 seconds apart, so the last has landed when the
        // wait of 0.55 seconds ends. A reward of 0 skips the loop and its division.
        for (int i = 0, copies = Math.Min(reward, MostCopies); i < copies; i++)
            RewardFlight.Launch(
                collected.TrophyImage,
                Node,
                _counter.Icon.Node,
                FlightSeconds,
                delay: i * LaunchSeconds / copies
            );
        yield return Wait.Seconds(LaunchSeconds + FlightSeconds);

        _counter.View.InFlight = 0;
        _counter.Bump();
        SoundManager.Play("coin");
        Effects.Burst(Node, _counter.Icon.Node.WorldCenter);
        collected.FadeOut(FadeSeconds).OnComplete(collected.Node.Destroy);
        // Taken out before UpdateView, so that the fading row is not bound to another mission.
        _missionItemList.Remove(collected);

        // Starts one slot below the last visible place, then slides up into it as the third row of
        // the list.
        var fadeIn = AddRow(slot: MissionController.MissionViewNum).Faded(0).FadeIn(FadeSeconds, Ease.InQuad);
        UpdateView();
        foreach (var (slot, row) in _missionItemList.Index())
            row.MoveYTo(SlotY(slot), SlideSeconds, Ease.OutSine);
        // The fade outlasts the slide, so touches return only when the rows are at rest.
        yield return Wait.For(fadeIn);
        _touchBlocker.Hide();
    }
}

namespace Quillmere;

/// <summary>What the normal and the season event share: their panel, its countdown and the way into a run.</summary>
public abstract class EventBase : Component
{
    private long _shownSecond = long.MinValue;

    protected EventBase(Node node)
        : base(node)
    {
        Panel = new EventPanel(node);
        Panel.PlayButton.OnClick.Add(PlayStart);
    }

    protected EventPanel Panel { get; }

    public abstract void PlayStart();

    public abstract void ViewUpdate();

    /// <param name="generate">Makes the run's stages.</param>
    protected static void Play(Action<LevelOrderSettingsEvent> generate)
    {
        Injector.LevelOrderSettingsList.SetKey(OrderKey.Event);
        generate((LevelOrderSettingsEvent)Injector.LevelOrderSettingsList.Current);
        Scenes.Load(SceneNames.Game);
    }

    protected override void OnEnable() => ViewUpdate();

    protected override void Update() => ViewUpdate();

    protected void ShowRewards(QM.RCValueIntList rewardMinutes, ItemCountData[] goldChest)
    {
        foreach (var (row, minutes) in Panel.Rows.Zip(rewardMinutes.AppliedValue))
            row.SetTime(minutes);
        foreach (var (type, count) in goldChest)
            Panel.Prize.SetItemNum(type, count);
    }

    protected void ColorChests(params Color[] colors)
    {
        foreach (var (row, color) in Panel.Rows.Zip(colors))
            row.TimeImage.Color = color;
    }

    /// <summary>Puts the time left on the panel. True when the text has changed.</summary>
    protected bool ShowTimeLeft(TimeSpan left)
    {
        if ((long)left.TotalSeconds == _shownSecond)
            return false;
        _shownSecond = (long)left.TotalSeconds;
        Panel.TimeText.Text = Countdown.Full(left);
        return true;
    }
}

namespace Quillmere;

/// <summary>One mission and the player's progress in it. It is used again each time its list loops.</summary>
public sealed class Mission(MissionCatalog.MissionEntry entry, MissionSettings settings)
{
    public int Target => entry.Target;

    /// <summary>In trophies.</summary>
    public int Reward => entry.Reward;
    public int Kind => entry.Kind;

    /// <summary>Two missions of one group are never shown together.</summary>
    public string GroupID => entry.Group;

    /// <summary>The list it was authored in.</summary>
    public MissionSettings Settings => settings;

    /// <summary>A parent or composed list that governs it in place of its own.</summary>
    public MissionSettings? OtherSettings { get; set; }
    public int Progress { get; set; }

    /// <summary>Its position in <see cref="Setting"/>.</summary>
    public int Index { get; set; }

    public MissionSettings Setting => OtherSettings ?? Settings;
    public MissionType MissionType => Settings.MissionType;
    public bool IsComplete => Index < Setting.NowIndex;
    public bool CanCollect => Progress >= Target;
    public string MissionName => Settings.Parameter.GetMissionName(this);

    /// <summary>Names it by its place in the authored list, which no composed list changes.</summary>
    public string SaveID => $"{Settings.SaveKey}|{Settings.MissionList.IndexOf(this)}";

    public void Complete()
    {
        Setting.SetCompleteList(Index + 1);
        Settings.Parameter.Reset(this);
        EditorLog.Log($"Mission {SaveID} is complete; {Setting.SaveKey} is at {Setting.NowIndex}");
        CompleteLoop();
    }

    private void CompleteLoop()
    {
        if (Setting.NowIndex >= Setting.GetMissionList().Count)
            Setting.EndReset();
    }
}

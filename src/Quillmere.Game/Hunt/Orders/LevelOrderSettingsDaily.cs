namespace Quillmere;

public sealed class LevelOrderSettingsDaily(LevelOrderSettings classic)
    : LevelOrderSettingsSpecial(OrderKey.Daily, PlayMode.Daily, classic)
{
    /// <summary>The stage chosen on the calendar.</summary>
    public LevelDailyModeSettings? NowStage { get; set; }

    /// <summary>The chosen stage; before there is one, a blank stage of month -1.</summary>
    public override LevelSettings Level => NowStage ?? new LevelDailyModeSettings { Month = -1 };
    public LevelSettings BaseLevel => base.Level;
}

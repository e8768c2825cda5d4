namespace Quillmere;

/// <summary>A completed day is celebrated on the calendar instead, so nothing opens this one.</summary>
public sealed class PopUpDailyModeFinish : ModePopUp
{
    public PopUpDailyModeFinish(Node parent)
        : base(parent, PopUpType.DailyModeFinish, "", Palette.Pink)
    {
        AddMessage(Localizer.Text("special_finish_message"));
        DialogFrame.AddButton("Menu", "menu", Palette.Green, Close);
    }

    public void Init()
    {
        if (CurrentStates.Level.LevelSettings is LevelDailyModeSettings stage)
            DialogFrame.Title.Text = $"{stage.Month:0} {stage.Day:00}";
    }
}

/*
 * Daily start dialog that, once the base has filled it, swaps the icon for item type 1's.
 */
namespace Quillmere;

public sealed class PopUpDailyModeStart(Node parent)
    : ModeStartPopUp(parent, PopUpType.DailyModeStart, "daily", Palette.Pink)
{
    public override void Present(PlayingLevelState level)
    {
        base.Present(level);
        SetIcon(level.LevelSettings.ItemTypeDic[1].Icon);
    }
}

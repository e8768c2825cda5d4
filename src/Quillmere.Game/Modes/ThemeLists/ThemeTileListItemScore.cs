/*
 * Shows the best score of a score mode level in a tag that takes the place of the level tag.
 */
namespace Quillmere;

public sealed class ThemeTileListItemScore : ThemeTileListItem
{
    private readonly Label _hiScoreText;

    public ThemeTileListItemScore(Node node)
        : base(node) => _hiScoreText = AddTag("HiScore", 340);

    public override void SetSettings(LevelSettings level)
    {
        base.SetSettings(level);
        HideLevel();
        int best = ScoreModeController.GetHiScoreTime(LevelScoreModeSettings.HiScoreKey(level.LevelID));
        // A best of -1 means that there is no score yet and shows as a dash; 0 is shown as a
        // number.
        _hiScoreText.Text = Localizer.Text("score_attack_result_hiscore") + (best == -1 ? " - " : $"{best}");
    }
}

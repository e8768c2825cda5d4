/*
 * Lays out a score run's result as four rows, points from finds, time bonus, total and hi-score,
 * plus a badge for a new record. ScoreModeController fills it through SetResult when the run ends,
 * before the dialog is due to open. The two buttons lead back to that controller: to the menu or
 * into another run.
 */
namespace Quillmere;

/// <summary>A score run's result.</summary>
public sealed class PopUpScoreModeFinish : ModePopUp
{
    private const float RowPitch = 84;
    private readonly Label _itemFindText;
    private readonly Label _timeBonusText;
    private readonly Label _scoreText;
    private readonly Label _hiScoreText;
    private readonly Node _record;

    public PopUpScoreModeFinish(Node parent, ScoreModeController controller)
        : base(parent, PopUpType.ScoreModeFinish, "score_result", Palette.Orange, height: 1240)
    {
        // Four rows of 84 plus 30 make 366: the first row starts at 15 and the last ends at 351,
        // which leaves 15 at both ends.
        var sheet = Ui.Well(Body, "Result").DockBottom(4 * RowPitch + 30, 160).Node;
        (_itemFindText, _timeBonusText) = (
            Row(0, "score_item_find", "ItemFind", 44),
            Row(1, "score_time_bonus", "TimeBonus", 44)
        );
        (_scoreText, _hiScoreText) = (Row(2, "score_total", "Total", 58), Row(3, "score_hi_score", "HiScore", 44));
        _scoreText.Color = Palette.Orange.Darker(0.1f);
        _record = Ui.Pill(Picture, "Record", Palette.Red)
            .WithRim(Color.White, 6)
            .Sized(380, 84)
            .At(Anchor.TopLeft, 150, -40)
            .Rotated(8)
            .Pulsing()
            .Node;
        Ui.Text(_record, "score_new_record", 44, Color.White).Fill(20, 8, 20, 8);
        DialogFrame.WithoutCloseButton().AddButton("Menu", "menu", Palette.Blue, controller.MainMenu);
        // A tap both closes the dialog and calls TryAgain, which lifts the controller's block on
        // asking to start.
        DialogFrame.AddButton("TryAgain", "try_again", Palette.Green, Close).OnClick.Add(controller.TryAgain);

        // Writes the fixed caption on the left and returns the empty value label on the right, for
        // SetResult to fill.
        Label Row(int row, string key, string name, float size)
        {
            Ui.Text(sheet, key, size)
                .Aligned(TextAlign.Left)
                .Sized(460, RowPitch)
                .Pin(Anchor.TopLeft, 36, -15 - row * RowPitch);
            return Ui.Label(sheet, name, "", size)
                .Aligned(TextAlign.Right)
                .Sized(270, RowPitch)
                .Pin(Anchor.TopRight, -36, -15 - row * RowPitch);
        }
    }

    /// <summary>
    /// Takes points, not a number of finds, and a hi-score that already counts this run. With an
    /// old best of 1000, 900 found and a bonus of 300, both total and hi-score read 1200 and the
    /// badge shows.
    /// </summary>
    public void SetResult(int found, int timeBonus, int hiScore, bool isRecord)
    {
        (_itemFindText.Text, _timeBonusText.Text) = ($"{found}", $"{timeBonus}");
        (_scoreText.Text, _hiScoreText.Text) = ($"{found + timeBonus}", $"{hiScore}");
        _record.SetActive(isRecord);
    }
}

/*
 * Draws what ScoreModeController tells it and keeps no score or timer of its own. The controller
 * calls ShowScore when points or combo change and ShowWindow while the combo runs down.
 */
namespace Quillmere;

/// <summary>The running score over the footer, with the combo and the time left to keep it going.</summary>
public sealed class ScoreBlock
{
    private readonly Label _scoreText;
    private readonly Label _comboNumText;
    private readonly AnimatedProgressbar _barFill;

    public ScoreBlock(Node node)
    {
        Ui.Panel(node, "Plate", Box.Round).Fill();
        _scoreText = Ui.Label(node, "ScoreText", "", 54, Palette.Orange.Darker(0.1f)).Fill(24, 8, 24, 8);
        _barFill = Ui.Bar(node, "ComboWindow", Palette.Pink).Sized(260, 22).At(Anchor.Top, 0, 26);
        _barFill.TrackColor = Color.White;
        _comboNumText = Ui.Label(node, "ComboText", "", 58)
            .Bold(Palette.Pink.Darker(0.3f))
            .Sized(340, 76)
            .At(Anchor.Top, 0, 80)
            .Rotated(4);
    }

    public void ShowScore(int score, int combo)
    {
        _scoreText.Text = $"{score}pt";
        // A combo of 0 empties the text, and without a bump, so a combo ends quietly.
        _comboNumText.Text = combo <= 0 ? "" : Localizer.Text("combo_num", combo);
        if (combo > 0)
            _comboNumText.Bump(0.3f);
    }

    /// <summary>
    /// Takes the time left divided by the combo's full time; at 0 or just below, the bar turns
    /// invisible.
    /// </summary>
    public void ShowWindow(float share)
    {
        _barFill.FillAmount = share;
        _barFill.Node.Alpha = share > 0 ? 1 : 0;
    }
}

/*
 * Puts a card with the season's rules on the given panel, and a button that opens and shuts it.
 * SetOpen changes card and label together, so they cannot disagree.
 */
namespace Quillmere;

/// <summary>The button on a season's panel that folds its rules open and shut.</summary>
public sealed class SesonEventInfo
{
    private readonly TextButton _infoButton;
    private readonly Node _infoObj;

    public SesonEventInfo(Node panel)
    {
        _infoObj = Ui.Card(panel, "InfoText").WithRim(Palette.Sky, 8).DockTop(650, 522, 34).Blocking().Node;
        Ui.Paragraph(_infoObj, "event_season_rules", size: 42).Aligned(TextAlign.Left).Fill(44);
        // The card's own active flag is the only record of whether it is open.
        _infoButton = Ui.Button(panel, "Info", "", Palette.Blue, () => SetOpen(!_infoObj.ActiveSelf))
            .Small(210, 84)
            .Pin(Anchor.TopRight, -50, -48);
        SetOpen(false);
    }

    private void SetOpen(bool isOpen)
    {
        _infoObj.Show(isOpen);
        _infoButton.Label.Text = Localizer.Text("info") + (isOpen ? "-" : "+");
    }
}

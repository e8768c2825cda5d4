/*
 * Builds the panel that ModeSelectDaily.Init lays over the daily page while the how-to is unread:
 * a sample picture, three rule cards and a button. The button reports back through onRead, where
 * the caller saves that it was read and shows the calendar again.
 */
namespace Quillmere;

/// <summary>What a player sees of the daily tab until they have read how it works.</summary>
public static class DailyHowTo
{
    private static readonly (string Picture, string Key)[] Rules =
    [
        ("tear-off-calendar", "daily_how_to_play"),
        ("framed-picture", "daily_how_to_picture"),
        ("chest-gold", "daily_how_to_prize"),
    ];

    public static void Build(Node page, Action onRead)
    {
        var panel = Ui.Panel(page, "HowTo").Sized(960, 1280).Node;
        Ui.Photo(panel, "Sample", MonthPicture.Of(DebugSettings.UtcNow.Month)).Sized(880, 370).Pin(Anchor.Top, 0, -130);
        Ui.Text(panel, "daily_how_to_title", 68).DockTop(90, 28, 40);
        foreach (var (index, (picture, key)) in Rules.Index())
        {
            // Cards 160 high at a pitch of 184 leave gaps of 24: their tops are at 535, 719 and
            // 903.
            var row = Ui.Card(panel, "Rule").DockTop(160, 535 + index * 184, 40).Node;
            Ui.Icon(row, picture, 116).At(Anchor.Left, 92, 0);
            Ui.Paragraph(row, key, size: 40).Aligned(TextAlign.Left).Fill(180, 12, 24, 12);
        }
        Ui.Button(
                panel,
                "GotIt",
                "lets_go",
                Palette.Green,
                () =>
                {
                    panel.Hide();
                    onRead();
                }
            )
            .Pin(Anchor.Bottom, 0, 40);
    }
}

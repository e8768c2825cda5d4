/*
 * Asks for consent and, on the button, hands over to the world map. The stage has not changed at
 * that point; the map's own tap starts that.
 */
namespace Quillmere;

/// <summary>Asks before the board is left behind for the next stage.</summary>
public sealed class PopUpMargeGameReset : PopUpBase
{
    public PopUpMargeGameReset(Node parent)
        : base(parent)
    {
        var frame = Frame("merge_reset_title", 940);
        frame.AddNotice("small-airplane", "merge_reset_message");
        frame.AddButton(
            "MoveOn",
            "lets_go",
            Palette.Green,
            () =>
            {
                // True makes the map treat the current stage as finished and reveal the one after
                // it.
                PopUpMargeWorldMap.Present(isComplete: true);
                Close();
            }
        );
    }

    public override string Key => PopUpKeyMargeGame.RESET;
}

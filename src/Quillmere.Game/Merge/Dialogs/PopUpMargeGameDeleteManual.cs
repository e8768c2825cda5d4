/*
 * Builds a small looping scene in which a piece of wood is dragged into a bin, above a message and
 * an Ok button.
 */
namespace Quillmere;

/// <summary>Shows, with a looping hand, how an object is thrown away.</summary>
public sealed class PopUpMargeGameDeleteManual : PopUpBase
{
    private const float Reach = 220;

    public PopUpMargeGameDeleteManual(Node parent)
        : base(parent)
    {
        var frame = Frame("merge_delete_manual_title", 860);
        var scene = Ui.Well(frame.Body, "Demo").DockTop(300, 10).Node;
        Ui.Icon(scene, "ui-arrow", 110).Rotated(90).Faded(0.7f);
        Ui.Icon(scene, "wastebasket", 190).At(Reach, 0);
        var thing = Ui.Icon(scene, "wood", 140).Node;
        // The hand is a child of the wood, so it travels and shrinks with it.
        Ui.Icon(thing, "backhand-index-pointing-up", 120).At(36, -70);
        // Each pass first restores place and scale, since the last one ended at the bin with scale
        // 0. A pass waits 0.5 seconds, moves for 1 and shrinks for 0.3.
        thing.Looping(() =>
            thing.At(-Reach, 20).Scaled(1).Delay(0.5f).MoveXTo(Reach, 1, Ease.InOutSine).Then().ScaleTo(0, 0.3f).Loop()
        );
        Ui.Paragraph(frame.Body, "merge_delete_manual_message").At(Anchor.Bottom, 0, 260);
        frame.AddButton("Ok", "ok", Palette.Green, Close);
    }

    public override string Key => PopUpKeyMargeGame.DELETE_MANUAL;
}

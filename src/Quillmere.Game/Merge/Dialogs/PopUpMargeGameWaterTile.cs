/*
 * Builds a notice with a piece of wood laid over the wave picture, and an Ok button that closes
 * it; when to open it is the caller's decision.
 */
namespace Quillmere;

/// <summary>Explains water, on the first stage that has some.</summary>
public sealed class PopUpMargeGameWaterTile : PopUpBase
{
    public PopUpMargeGameWaterTile(Node parent)
        : base(parent)
    {
        var frame = Frame("merge_water_title", 860).Tinted(Palette.Blue);
        Ui.Icon(frame.AddNotice("water-wave", "merge_water_message").Picture.Node, "wood", 140).At(90, -70);
        frame.AddButton("Ok", "ok", Palette.Green, Close);
    }

    public override string Key => PopUpKeyMargeGame.WATER_WOOD;
}

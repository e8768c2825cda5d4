/*
 * Draws the ground, water or deck under one cell in the colours of the current stage. SetData
 * clears the old drawing first, so it can be called again whenever the tile changes; a kind
 * without a branch leaves the tile bare.
 */
namespace Quillmere;

/// <summary>The tile under a cell.</summary>
public sealed class MergeGameStageMapGrid(Node node, GridPos pos) : Component(node)
{
    private const float Radius = 22;
    private const float Depth = 22;
    private const int Planks = 4;
    private static readonly Color Soil = Color.Hex(0xB98A5E);
    private static readonly Color Wood = Color.Hex(0xE5B57A);

    public GridPos Pos => pos;
    public MergeMapObj Kind { get; private set; }

    public void SetData(MergeMapObj kind)
    {
        Kind = kind;
        Node.DestroyChildren();
        var stage = ModelMergeGame.Instance.GetLvSetting();
        // Makes a chequerboard: (0, 0) has an even sum and takes GridColor, (1, 0) an odd one and
        // takes GridColor2.
        if (kind == MergeMapObj.Ground)
            Ui.Box(Node, "Ground", (pos.X + pos.Y) % 2 == 1 ? stage.GridColor2 : stage.GridColor, Radius)
                .WithLip(Soil, Depth)
                .Fill(1);
        else if (kind == MergeMapObj.Water)
            _ = new MergeWaterWood(Node.Child("Water").Fill(), this);
        else if (kind == MergeMapObj.Deck)
        {
            var deck = Ui.Box(Node, "Deck", Wood, Radius).WithLip(Soil, Depth).Fill(1).Node;
            // Three seams, at 34, 68 and 102, split the side of 136 into four planks.
            for (int seam = 1; seam < Planks; seam++)
                Ui.Box(deck, "Seam", Soil.WithAlpha(0.45f)).DockTop(3, seam * MergeGameStageGrid.Side / Planks, 4);
        }
    }
}

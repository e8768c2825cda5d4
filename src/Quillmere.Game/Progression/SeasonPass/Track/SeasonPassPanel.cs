/*
 * Lays out one step: a numbered disc, the bar leading to it, and a free and a pass reward box. The
 * list view sets its state with SetUnLock, or animates it with SetBarAmount and then LightUp.
 * Claims go from the boxes to ModelSeasonPass under this step's index.
 */
namespace Quillmere;

/// <summary>One step of the track: its number between the free box and the pass box.</summary>
public sealed class SeasonPassPanel : IHasNode
{
    public const float Height = 370;
    public const float ColumnX = 256;

    private const float BarWidth = 26;

    private readonly int _index;
    private readonly Box _disc;
    private readonly Node _bar;
    private readonly SeasonPassContents _freeContents;
    private readonly SeasonPassContents _passContents;

    public SeasonPassPanel(Node parent, int index)
    {
        _index = index;
        Node = parent.Child($"Step{index}").DockTop(Height, index * Height);
        // Shifted by half a step, the bar spans from the previous disc to this one; step 0 has
        // none before it and hides it.
        var track = Ui.Box(Node, "Way", Palette.Sand.Darker(0.06f))
            .Sized(BarWidth, Height)
            .At(0, Height / 2)
            .Show(index > 0)
            .Node;
        // Pinned at the top, so the fill grows from the previous step toward this disc.
        _bar = Ui.Box(track, "Done", Palette.Orange).Sized(BarWidth, 0).Pin(Anchor.Top).Node;
        _disc = Ui.Pill(Node, "Disc", Palette.Disabled).WithRim(Color.White, 6).Sized(104);
        if (index == 0)
            Ui.Icon(_disc.Node, "ui-star", 60);
        else
            Ui.Label(_disc.Node, "Num", $"{index}", 50, Color.White).Fill(14);

        _freeContents = AddBox(free: true).At(-ColumnX, 0);
        _passContents = AddBox(free: false).At(ColumnX, 0);
    }

    public Node Node { get; }
    public bool IsUnlock { get; private set; }

    public void SetUnLock(bool unlocked)
    {
        var data = ModelSeasonPass.Instance.Data;
        IsUnlock = unlocked;
        _disc.Color = unlocked ? Palette.Orange : Palette.Disabled;
        SetBarAmount(unlocked ? 1 : 0);
        _freeContents.SetLock(unlocked, data.IsRecive(free: true, _index));
        // The pass box needs both the step and the purchase; the free box needs only the step.
        _passContents.SetLock(unlocked && data.IsPurchase, data.IsRecive(free: false, _index));
    }

    public void LightUp()
    {
        // Sets IsUnlock, by which the list view skips this panel on the next frame.
        SetUnLock(true);
        _disc.Bump(0.35f);
        Effects.Burst(Node, _disc.Node.WorldCenter);
    }

    /// <summary>
    /// Takes a share from 0 to 1: 0.4 gives a height of 148.
    /// </summary>
    public void SetBarAmount(float amount) => _bar.Height = Height * amount;

    /// <summary>
    /// The index must match the reward table, as it picks both the reward shown here and the one
    /// paid on a claim.
    /// </summary>
    private SeasonPassContents AddBox(bool free) =>
        new(
            Node.Child(free ? "Free" : "Pass"),
            free,
            ModelSeasonPass.GetRewardData(_index).On(free),
            () => ModelSeasonPass.Instance.Claim(free, _index)
        );
}

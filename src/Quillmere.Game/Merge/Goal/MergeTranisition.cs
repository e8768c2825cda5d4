/*
 * Slides a white sheet in from the left, runs the given action when it is centred, then slides it
 * out to the right. The node is hidden between runs, and its active state is what marks a run in
 * progress.
 */
namespace Quillmere;

/// <summary>A bank of cloud that drifts across the screen. The stage changes while it covers everything.</summary>
public sealed class MergeTranisition : Component
{
    private const float SecondsPerHalf = 1;
    private const float Space = 300;
    private const int PuffsPerEdge = 9;

    private readonly Node _cloud;
    private readonly Action _whileCovered;

    public MergeTranisition(Node node, Action whileCovered)
        : base(node.Blocking().Hide())
    {
        _whileCovered = whileCovered;
        _cloud = Ui.Box(node, "Cloud", Color.White).Fill().Node;
        // Even i goes to the left edge and odd i to the right. The whole division i / 2 gives 0 to
        // 8, so dividing by 8 spreads nine puffs from 0 to 1 along each edge.
        for (int i = 0; i < 2 * PuffsPerEdge; i++)
            Ui.Pill(_cloud, "Puff", Color.White)
                .Sized(400 + i % 3 * 80)
                .At(new(i % 2, i / 2 / (PuffsPerEdge - 1f)), 0, 0);
        Ui.Icon(_cloud, "small-airplane", 280).Bobbing(24, 0.5f);
    }

    public void Run()
    {
        // A call during a run is dropped, so the action happens once per sweep.
        if (Node.ActiveSelf)
            return;
        // The widest puff is 560 and centred on the edge, so it sticks out 280; the extra 300
        // keeps it off screen at both ends.
        float edge = Node.Show().Width + Space;
        SoundManager.Play("whoosh");
        _cloud
            .At(-edge, 0)
            .MoveXTo(0, SecondsPerHalf, Ease.Linear)
            .Then()
            .Call(_whileCovered)
            .MoveXTo(edge, SecondsPerHalf, Ease.Linear)
            .OnComplete(() => Node.Hide());
    }
}

/*
 * Carries an amount of experience from a board cell to the gauge in one chain of tweens. The
 * amount is credited in Land, at the end of the flight or when Land is called early, so the total
 * rises on arrival and not on creation.
 */
namespace Quillmere;

/// <summary>A star of experience. It hops out of a cell and flies to the gauge, where it counts.</summary>
public sealed class MergeGameXP : Component
{
    private const float RiseSeconds = 0.4f;
    private const float FlightSeconds = 1;

    private readonly int _exp;

    public MergeGameXP(Node node, int exp, Vector2 from, Node gage)
        : base(node)
    {
        _exp = exp;
        Ui.Icon(node, "ui-star", 84);
        Ui.Label(node, "Amount", $"{exp}", 36).Bold(Palette.Orange.Darker(0.3f)).Sized(60, 48).At(0, -3);
        node.WorldPosition = from;
        var hop = new Vector2(MergeRules.Roll(50) ? -70 : 70, 90);
        node.Scaled(0.2f)
            .ScaleTo(1, RiseSeconds, Ease.OutBack)
            .MoveBy(hop, RiseSeconds)
            .Then()
            .MoveToWorld(gage.WorldCenter, FlightSeconds, Ease.InSine)
            .OnComplete(Land);
    }

    public void Land()
    {
        // A star that is already hidden is ignored, so a second call cannot add the same
        // experience again.
        if (!Node.ActiveSelf)
            return;
        Node.KillTweens().Hide().Destroy();
        ModelMergeGame.Instance.AddExp(_exp);
    }
}

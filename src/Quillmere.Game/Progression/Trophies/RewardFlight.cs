namespace Quillmere;

/// <summary>A copy of a reward's picture that swings over to where the reward is kept. It grants nothing.</summary>
public static class RewardFlight
{
    private const float Scatter = 5;
    private const float LandingScale = 0.15f;

    public static Tween Launch(Image icon, Node parent, Node target, float seconds, float delay = 0)
    {
        var copy = Ui.Icon(parent, icon.Sprite, icon.Node.Width, "FlyingReward");
        copy.Node.WorldPosition =
            icon.Node.WorldCenter + new Vector2(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter));
        return copy.Delay(delay)
            .ArcToWorld(target.WorldCenter, seconds, Ease.InBack, Ease.OutSine)
            .ScaleTo(LandingScale, seconds, Ease.InBack)
            .OnComplete(copy.Node.Destroy);
    }
}

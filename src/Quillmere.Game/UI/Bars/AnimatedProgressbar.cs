namespace Quillmere;

/// <summary>A bar whose stripes creep along.</summary>
public class AnimatedProgressbar(Node node) : Progressbar(node)
{
    private const float Speed = 30;

    protected override void Update() => StripeShift = (float)(Time.UnscaledElapsed * Speed % 5600);
}

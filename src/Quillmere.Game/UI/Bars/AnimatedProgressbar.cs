namespace Quillmere;

/// <summary>A bar whose stripes creep along, except under a dialog, where the screen holds still.</summary>
public class AnimatedProgressbar(Node node) : Progressbar(node)
{
    private const float Speed = 30;

    /// <summary>The stripes come round again after this far, so the shift stays a small number.</summary>
    private const float Round = 5600;

    protected override void Update()
    {
        if (!Node.IsUnderModal)
            StripeShift = (StripeShift + Time.UnscaledDelta * Speed) % Round;
    }
}

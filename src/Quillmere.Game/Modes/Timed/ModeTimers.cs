namespace Quillmere;

/// <summary>The game scene's countdowns: the mode controllers run them and the footer shows them.</summary>
public sealed class ModeTimers(Node node)
{
    public CountDownTimer Find { get; } = new(node);
    public CountDownTimer Time { get; } = new(node);
    public CountDownTimer Score { get; } = new(node);
    public CountDownTimer Special { get; } = new(node);
    public CountDownTimer Daily { get; } = new(node);
}

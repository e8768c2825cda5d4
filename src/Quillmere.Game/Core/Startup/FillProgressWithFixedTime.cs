namespace Quillmere;

/// <summary>Fills the loading bar in about five seconds: slowly at first, then faster.</summary>
public sealed class FillProgressWithFixedTime(AnimatedProgressbarCustom progressBar) : Component(progressBar.Node)
{
    private const float Period1 = 0.1f;
    private const float Period2 = 0.3f;
    private const float Speed1 = 0.07f;
    private const float Speed2 = 0.15f;
    private const float Speed3 = 0.3f;

    private float _amount;

    public Signal OnFilled { get; } = new();

    /// <summary>The cloud sign-in switches this off to hold the bar.</summary>
    public bool IsRun { get; set; } = true;

    protected override void Update()
    {
        if (!IsRun)
            return;
        progressBar.FillAmount = _amount;
        if (_amount >= 1)
        {
            Enabled = false;
            OnFilled.Raise();
        }
        _amount +=
            Time.ClockDelta
            * (
                _amount < Period1 ? Speed1
                : _amount < Period2 ? Speed2
                : Speed3
            );
    }
}

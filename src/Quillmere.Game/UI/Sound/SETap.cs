namespace Quillmere;

/// <summary>Gives a button its tap sound, from a moment after it is first shown.</summary>
public sealed class SETap : Component
{
    private const float QuietAtFirst = 0.2f;
    private double _audibleFrom;

    public SETap(Button button)
        : base(button.Node) =>
        button.OnClick.Add(() =>
        {
            if (Time.UnscaledElapsed >= _audibleFrom)
                SoundManager.PlayUITap();
        });

    protected override void Start() => _audibleFrom = Time.UnscaledElapsed + QuietAtFirst;
}

namespace Quillmere;

/// <summary>Shows off a bar by filling it a step per frame.</summary>
public sealed class Example(AnimatedProgressbar bar, float speed) : Component(bar.Node)
{
    protected override void Update()
    {
        bar.FillAmount += speed;
        Enabled = bar.FillAmount < 1;
    }
}

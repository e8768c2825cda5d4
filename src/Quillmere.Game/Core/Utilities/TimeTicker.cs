namespace Quillmere;

/// <summary>Ticks at a steady period, at most once per frame.</summary>
public sealed class TimeTicker(Node node, IntValueScriptable id, float tickSpanMs = 500) : Component(node)
{
    public static readonly Signal<IntValueScriptable> OnTick = new();
    private float _time;

    protected override void Update()
    {
        _time += Time.ClockDelta;
        if (_time < tickSpanMs / 1000)
            return;
        _time -= tickSpanMs / 1000;
        OnTick.Raise(id);
    }
}

using System.Diagnostics;

namespace Quillmere.Probe;

/// <summary>Covers the screen and prints each gesture that reaches it.</summary>
/// <param name="frameCost">How long each frame takes at least, as on a busy or slow computer.</param>
public sealed class InputEcho(Node node, TimeSpan frameCost)
    : Component(node),
        IClickHandler,
        IDragHandler,
        IWheelHandler
{
    public void OnPointerClick(PointerEvent pointer) => Console.WriteLine("click");

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer) =>
        Console.WriteLine($"drag {(int)MathF.Round(pointer.Position.X - pointer.PressPosition.X)}");

    public void OnWheel(PointerEvent pointer) => Console.WriteLine(pointer.Wheel > 0 ? "wheel up" : "wheel down");

    protected override void Update()
    {
        if (Time.Frame == 3)
            Console.WriteLine("ready");
        for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < frameCost; )
            Thread.SpinWait(1000);
    }
}

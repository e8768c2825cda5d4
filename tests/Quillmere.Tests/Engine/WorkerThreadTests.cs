using SkiaSharp;

namespace Quillmere.Tests;

public sealed class WorkerThreadTests : EngineTest
{
    public static bool IsLinux => OperatingSystem.IsLinux();

    [Fact(Skip = "Niceness is read from Linux's own records.", SkipUnless = nameof(IsLinux))]
    public void Tiles_are_painted_by_threads_that_give_way_to_the_frame()
    {
        using var painted = new ManualResetEventSlim(false);
        int? painter = null;
        var node = Root.Child("Picture").Sized(1080, 1920);
        using (var preview = new SKBitmap(4, 4))
            _ = new TiledImage(
                node,
                SKImage.FromBitmap(preview),
                (canvas, _) =>
                {
                    painter ??= Niceness();
                    painted.Set();
                }
            );
        using var window = new PictureWatch(Stage);
        try
        {
            // A frame of the window asks for the tiles it lacks; a picture taken aside would not.
            Frames();
            window.AfterFrame("tiles");
            Assert.True(painted.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken));
            Assert.True(painter > Niceness(), $"The painter's niceness is {painter}, the frame's {Niceness()}.");
        }
        finally
        {
            node.Destroy();
            Frames();
        }
    }

    /// <summary>The calling thread's niceness: the 19th field of its record, counted from its state after the name.</summary>
    private static int Niceness() =>
        int.Parse(
            File.ReadAllText("/proc/thread-self/stat").Split(')')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries)[
                16
            ]
        );
}

using SkiaSharp;

namespace Quillmere.Tests;

public sealed class WorkerThreadTests : EngineTest
{
    public static bool IsLinux => OperatingSystem.IsLinux();

    [Fact(Skip = "Niceness is read from Linux's own records.", SkipUnless = nameof(IsLinux))]
    public void Tiles_are_painted_by_threads_that_give_way_to_the_frame()
    {
        bool waited = TiledImage.WaitsForTiles;
        TiledImage.WaitsForTiles = false;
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
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        try
        {
            Frames();
            Stage.Draw(canvas);
            Assert.True(painted.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken));
            Assert.True(painter > Niceness(), $"The painter's niceness is {painter}, the frame's {Niceness()}.");
        }
        finally
        {
            node.Destroy();
            Frames();
            TiledImage.WaitsForTiles = waited;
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

using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>
/// A thread that paints for later frames, and so gives way to the ones that make this frame: the main thread and the
/// software renderer's own threads, which the frame waits for to the last one. Where the workers took their cores as
/// their equals, a frame drawn while tiles were painted came out slow several times as often.
/// </summary>
internal static class WorkerThread
{
    /// <summary>
    /// Ten steps of niceness give a thread about a tenth of the time of one at the usual level while both want a core,
    /// and all the time that no one else wants.
    /// </summary>
    private const int Niceness = 10;

    private const int OfAThread = 0;

    public static Thread Start(ThreadStart work, string name)
    {
        // .NET leaves the priority of a thread as it is on Linux, so there it is lowered through the C library.
        var thread = new Thread(() =>
        {
            if (OperatingSystem.IsLinux())
                _ = SetPriority(OfAThread, ThreadId(), Niceness);
            work();
        })
        {
            IsBackground = true,
            Name = name,
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
        return thread;
    }

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int ThreadId();

    [DllImport("libc", EntryPoint = "setpriority")]
    private static extern int SetPriority(int which, int who, int niceness);
}

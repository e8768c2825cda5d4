using System.Runtime.InteropServices;
using Microsoft.Win32;

namespace Quillmere.Platform;

/// <summary>
/// The system's count that goes on in sleep: the boot-time clock on Linux, the continuous time on macOS and the tick
/// count on Windows (the monotonic clocks that .NET reads for a stopwatch stop while the computer sleeps on Linux and
/// macOS). The boot is named by the kernel's boot id on Linux, the boot session on macOS and the boot counter in the
/// registry on Windows.
/// </summary>
public sealed partial class SystemUptime : IUptime
{
    private const int ClockBootTime = 7;
    private const string LinuxBootId = "/proc/sys/kernel/random/boot_id";
    private const string WindowsBootKey =
        @"HKEY_LOCAL_MACHINE\SYSTEM\CurrentControlSet\Control\Session Manager\Memory Management\PrefetchParameters";

    /// <summary>A start of the computer does not change while the game runs.</summary>
    private readonly string? _boot = ReadBoot();

    private readonly double _machTicksToNanoseconds = OperatingSystem.IsMacOS() ? MachScale() : 0;

    public UptimeReading? Read() => Count() is { } counted ? new(_boot, counted) : null;

    private TimeSpan? Count()
    {
        try
        {
            if (OperatingSystem.IsLinux())
                return ClockGetTime(ClockBootTime, out var now) == 0
                    ? TimeSpan.FromSeconds(now.Seconds) + TimeSpan.FromTicks(now.Nanoseconds / 100)
                    : null;
            if (OperatingSystem.IsMacOS())
                return TimeSpan.FromTicks((long)(MachContinuousTime() * _machTicksToNanoseconds / 100));
            // GetTickCount64, which counts sleep, unlike the interrupt time without bias.
            if (OperatingSystem.IsWindows())
                return TimeSpan.FromMilliseconds(Environment.TickCount64);
        }
        catch (Exception unreadable) when (unreadable is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"The computer's count of passing time cannot be read: {unreadable.Message}");
        }
        return null;
    }

    private static string? ReadBoot()
    {
        try
        {
            if (OperatingSystem.IsLinux())
                return File.Exists(LinuxBootId) ? File.ReadAllText(LinuxBootId).Trim() : null;
            if (OperatingSystem.IsMacOS())
                return MacBootSession();
            if (OperatingSystem.IsWindows())
                return Registry.GetValue(WindowsBootKey, "BootId", null)?.ToString();
        }
        catch (Exception unreadable)
            when (unreadable is IOException or UnauthorizedAccessException or DllNotFoundException)
        {
            Log.Warning($"The computer's start cannot be told apart: {unreadable.Message}");
        }
        return null;
    }

    private static string? MacBootSession()
    {
        var text = new byte[64];
        nint length = text.Length;
        return SysctlByName("kern.bootsessionuuid", text, ref length, 0, 0) == 0 && length > 1
            ? System.Text.Encoding.ASCII.GetString(text, 0, (int)length - 1)
            : null;
    }

    private static double MachScale() => MachTimebaseInfo(out var info) == 0 ? (double)info.Numer / info.Denom : 1;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public nint Seconds;
        public nint Nanoseconds;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct MachTimebase
    {
        public uint Numer;
        public uint Denom;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec now);

    [LibraryImport("/usr/lib/libSystem.dylib", EntryPoint = "mach_continuous_time")]
    private static partial ulong MachContinuousTime();

    [LibraryImport("/usr/lib/libSystem.dylib", EntryPoint = "mach_timebase_info")]
    private static partial int MachTimebaseInfo(out MachTimebase info);

    [LibraryImport("/usr/lib/libSystem.dylib", EntryPoint = "sysctlbyname", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SysctlByName(string name, byte[] value, ref nint length, nint newValue, nint newLength);
}

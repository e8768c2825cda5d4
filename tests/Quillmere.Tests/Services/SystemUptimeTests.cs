/*
 * Compares SystemUptime's reading with the kernel's own files on Linux, and a second reading with
 * the first.
 */
using System.Globalization;

namespace Quillmere.Tests;

public sealed class SystemUptimeTests
{
    /// <summary>The kernel's own uptime goes on in suspend, as the count must; so does the boot's identity beside it.</summary>
    [Fact]
    public void On_linux_the_count_is_the_kernels_uptime_and_names_this_boot()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The kernel's files are Linux's.");
        var uptime = new SystemUptime();
        var reading = uptime.Read() ?? throw new InvalidOperationException("No count was read.");
        // The first number in the file is the uptime in seconds. The half second below allows for
        // the time between the two reads.
        double kernel = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture);
        var later = uptime.Read()!.Value;

        Assert.InRange(reading.Counted.TotalSeconds, kernel - 0.5, kernel + 0.5);
        Assert.Equal(File.ReadAllText("/proc/sys/kernel/random/boot_id").Trim(), reading.Boot);
        // A null span becomes MinValue, which lies outside the range and so fails.
        Assert.InRange(
            later.Since(reading, sameRun: false) ?? TimeSpan.MinValue,
            TimeSpan.Zero,
            TimeSpan.FromSeconds(1)
        );
    }
}

/*
 * Works out where the release builds lie, in the bin folder beside the assets, for the runtime the
 * tests run on; they must have been built for it beforehand.
 */
using System.Runtime.InteropServices;

namespace Quillmere.Tests;

/// <summary>The built programs that tests run as real processes.</summary>
public static class Programs
{
    public static string Game => Built("Quillmere.Desktop", "Quillmere");
    public static string Probe => Built("Quillmere.Probe", "Quillmere.Probe");

    private static string Built(string project, string name) =>
        Path.Combine(
            Harness.AssetsFolder,
            "..",
            "bin",
            project,
            $"release_{RuntimeInformation.RuntimeIdentifier}",
            $"{name}.dll"
        );
}

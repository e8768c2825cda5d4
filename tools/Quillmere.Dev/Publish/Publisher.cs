/*
 * Builds the self-contained desktop program with the dotnet command, then completes its folder
 * with the assets and licences. Run goes in a fixed order: the old output is deleted, the build
 * fills the output and a separate workshop folder, assets are copied, and AddLicences comes last
 * because it reads files that the build left in both folders. A failed build ends the run with the
 * build's own exit code.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Xml.Linq;

namespace Quillmere.Dev;

/// <summary>Makes a folder that runs without the SDK or Node: the program, its runtime, the assets and the licences.</summary>
public static class Publisher
{
    public static int Run(string runtime)
    {
        string artifacts = Path.Combine(Repository.Root, "artifacts");
        // Only the last segment names the folder, so "a/linux-x64" also ends in publish/linux-x64.
        string output = Path.Combine(artifacts, "publish", Path.GetFileName(runtime));
        string workshop = Path.Combine(artifacts, "publish-build");
        // The build would leave files of an earlier run in place, and they would be shipped along.
        if (Directory.Exists(output))
            Directory.Delete(output, recursive: true);
        // The arguments go as a list, so paths with spaces need no quoting. The workshop keeps
        // intermediate files out of the output, and its project.assets.json is needed further
        // down.
        using var publish = Process.Start(
            "dotnet",
            [
                "publish",
                Path.Combine(Repository.Root, "src", "Quillmere.Desktop"),
                "--configuration",
                "Release",
                "--runtime",
                runtime,
                "--self-contained",
                "--output",
                output,
                "--artifacts-path",
                workshop,
                "--verbosity",
                "quiet",
                "-p:DebugType=none",
                "-p:PublishReadyToRun=true",
                "-p:AssetsAreMade=true",
            ]
        );
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            return publish.ExitCode;

        Array.ForEach(Directory.GetFiles(output, "*.pdb"), File.Delete);
        // The first segment of the relative path decides: "sounds/a.wav" goes to
        // assets/sounds/a.wav, "licences/a.txt" to licences/a.txt beside the program, and whatever
        // is under "stamps" stays behind.
        foreach (string file in Directory.GetFiles(Harness.AssetsFolder, "*", SearchOption.AllDirectories))
        {
            string path = Path.GetRelativePath(Harness.AssetsFolder, file);
            string folder = path.Split(Path.DirectorySeparatorChar)[0];
            if (folder != "stamps")
                Copy(file, folder == "licences" ? Path.Combine(output, path) : Path.Combine(output, "assets", path));
        }
        AddLicences(output, Path.Combine(workshop, "obj", "Quillmere.Desktop", "project.assets.json"));
        Console.WriteLine(output);
        return 0;
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(to)!);
        File.Copy(from, to, overwrite: true);
    }

    /// <summary>Copies each shipped package's own licence files, and lists every package and the pictures with their terms.</summary>
    private static void AddLicences(string output, string restoreFile)
    {
        string licences = Path.Combine(output, "licences");
        // The property names under packageFolders are themselves the paths of the package caches.
        string[] caches =
        [
            .. ReadJson(restoreFile).GetProperty("packageFolders").EnumerateObject().Select(folder => folder.Name),
        ];
        var pictures = ReadJson(
            Path.Combine(Repository.Root, "node_modules/@iconify-json/fluent-emoji-flat/info.json")
        );
        List<string> index =
        [
            $"{pictures.GetProperty("name")} (pictures): {pictures.GetProperty("license").GetProperty("spdx")}. Copyright (c) {pictures.GetProperty("author").GetProperty("name")}",
            "SDL (inside ppy.SDL3-CS): Zlib. Copyright (C) Sam Lantinga",
        ];

        foreach (
            var library in ReadJson(Path.Combine(output, "Quillmere.deps.json"))
                .GetProperty("libraries")
                .EnumerateObject()
        )
        {
            // Libraries are named "Name/1.2.3", and the runtime's own pack has a prefix that its
            // cache folder lacks.
            string package = library.Name.Replace("runtimepack.", "");
            // The package cache uses lower-case folder names, which matters where file names are
            // case-sensitive. A library found in no cache, such as a project of this repository,
            // is skipped.
            if (
                caches.Select(cache => Path.Combine(cache, package.ToLowerInvariant())).FirstOrDefault(Directory.Exists)
                is not { } folder
            )
                continue;
            // Looking facts up by local name ignores the XML namespace, which differs between
            // nuspec files. A missing fact gives an empty group, so the fallbacks below work
            // without null checks.
            var facts = XDocument
                .Load(Directory.GetFiles(folder, "*.nuspec")[0])
                .Descendants()
                .ToLookup(fact => fact.Name.LocalName, fact => fact.Value);
            index.Add(
                $"{package}: {facts["license"].Concat(facts["licenseUrl"]).FirstOrDefault()}. {facts["copyright"].Concat(facts["authors"]).First()}"
            );
            foreach (string file in Directory.GetFiles(folder).Where(IsLicence))
                Copy(file, Path.Combine(licences, package.Split('/')[0], Path.GetFileName(file)));
        }

        // Some packages only name the MIT licence, so its terms are taken once from the runtime's copy.
        string mit = File.ReadAllText(
            Directory.GetFiles(Directory.GetDirectories(licences, "Microsoft.NETCore.App.*")[0], "LICENSE*")[0]
        );
        File.WriteAllLines(
            Path.Combine(licences, "INDEX.txt"),
            [
                .. index,
                "",
                "The terms of the Apache licence: https://www.apache.org/licenses/LICENSE-2.0",
                "The terms of the MIT licence:",
                "",
                mit[mit.IndexOf("Permission is", StringComparison.Ordinal)..],
            ]
        );

        // No package carries the Apache text. Debian and its kin have a copy.
        const string Apache = "/usr/share/common-licenses/Apache-2.0";
        // On a system without this file the index still links to the terms.
        if (File.Exists(Apache))
            Copy(Apache, Path.Combine(licences, "Apache-2.0.txt"));

        // Upper-casing makes the test ignore case. "LICEN" covers both LICENSE and LICENCE, while
        // NOTICE may stand anywhere, as in THIRD-PARTY-NOTICES.TXT.
        static bool IsLicence(string file) =>
            Path.GetFileName(file).ToUpperInvariant() is var name
            && (name.StartsWith("LICEN", StringComparison.Ordinal) || name.Contains("NOTICE"));
    }

    private static JsonElement ReadJson(string path) => JsonSerializer.Deserialize<JsonElement>(File.ReadAllText(path));
}

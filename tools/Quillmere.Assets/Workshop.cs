using System.Security.Cryptography;
using System.Text;

namespace Quillmere.Assets;

/// <summary>Where assets are made from and where they go, and whether one needs making again.</summary>
public sealed class Workshop(string root)
{
    public string Content(string path = "") => Path.Combine(root, "content", path);

    public string Package(string path) => Path.Combine(root, "node_modules", path);

    /// <summary>A file or folder of this tool's own source, for assets that must follow the code that makes them.</summary>
    public string Source(string path) => Path.Combine(root, "tools", "Quillmere.Assets", path);

    /// <summary>The place of an asset. Its folder exists afterwards.</summary>
    public string Output(string path)
    {
        string full = Path.Combine(root, "artifacts", "assets", path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        return full;
    }

    /// <summary>Runs <paramref name="make"/> unless it last ran on the same files and folders.</summary>
    public void WhenChanged(string name, IEnumerable<string> inputs, Action make)
    {
        string stamp = Output(Path.Combine("stamps", name));
        string hash = Hash(inputs);
        if (File.Exists(stamp) && File.ReadAllText(stamp) == hash)
            return;
        File.Delete(stamp);
        make();
        File.WriteAllText(stamp, hash);
    }

    public static IEnumerable<string> FilesOf(string path) =>
        Directory.Exists(path)
            ? Directory.GetFiles(path, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        : File.Exists(path) ? [path]
        : [];

    private string Hash(IEnumerable<string> inputs)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string file in inputs.SelectMany(FilesOf))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(root, file)));
            hash.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}

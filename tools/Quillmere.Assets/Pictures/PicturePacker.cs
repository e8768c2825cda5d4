/*
 * Converts SVG sources into serialized Skia pictures and writes them to one pack, in two steps.
 * The first converts the package into an intermediate pack, and the second joins that with our own
 * pictures. A change to one of our own files thus repeats only the second step and spares the
 * whole package. Both feed name and source pairs through the same Convert methods.
 */
using System.Text.Json;
using Svg.Skia;

namespace Quillmere.Assets;

/// <summary>Turns the picture package and our own SVG files into one pack, so that the game parses no SVG.</summary>
public static class PicturePacker
{
    public const string PackFile = "pictures.pack";
    private const string PackageFile = "@iconify-json/fluent-emoji-flat/icons.json";
    private const int PackageFrame = 32;

    public static void Make(Workshop workshop)
    {
        string package = workshop.Package(PackageFile);
        string own = workshop.Content("pictures");
        string converted = workshop.Output("stamps/package.pack");
        workshop.WhenChanged(
            "package-pictures",
            [package, workshop.Source("Pictures")],
            () => PicturePack.Write(converted, Convert(PackagePictures(package)))
        );
        workshop.WhenChanged(
            "pictures",
            [converted, own],
            () =>
            {
                using var pack = new PicturePack(converted);
                // Takes the package's pictures over as bytes, without parsing their SVG again.
                var pictures = pack.Names.Select(name => (Name: name, pack[name].Serialize().ToArray())).ToList();
                pictures.AddRange(Convert(OwnPictures(own)));
                // With no repeated name, FirstOrDefault gives a default pair whose Key is null,
                // and the pattern does not match. An own "apple.svg" beside a package icon "apple"
                // counts 2 and stops the build before the pack is written.
                if (pictures.CountBy(picture => picture.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
                    throw new InvalidDataException($"content/pictures: the name \"{twice}\" is taken twice.");
                PicturePack.Write(workshop.Output(PackFile), pictures);
            }
        );
    }

    private static IEnumerable<(string Name, string Svg)> PackagePictures(string file)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(file));
        foreach (var icon in document.RootElement.GetProperty("icons").EnumerateObject())
        {
            // An icon states a side only where it differs from the usual frame: one with just a
            // width of 64 becomes 64 by 32.
            int Side(string name) => icon.Value.TryGetProperty(name, out var side) ? side.GetInt32() : PackageFrame;
            string body = icon.Value.GetProperty("body").GetString()!;
            string frame = $"width='{Side("width")}' height='{Side("height")}'";
            // The package stores only the inside of each drawing, so the root element is added
            // here.
            yield return (icon.Name, $"<svg xmlns='http://www.w3.org/2000/svg' {frame}>{body}</svg>");
        }
    }

    private static IEnumerable<(string Name, string Svg)> OwnPictures(string folder) =>
        Workshop.FilesOf(folder).Select(file => (Path.GetFileNameWithoutExtension(file), File.ReadAllText(file)));

    /// <summary>
    /// ToList drains the source on one thread before the parallel work starts. AsOrdered keeps the
    /// pack in the order of the sources, whatever the timing.
    /// </summary>
    private static List<(string Name, byte[] Picture)> Convert(IEnumerable<(string Name, string Svg)> sources) =>
        [
            .. sources
                .ToList()
                .AsParallel()
                .AsOrdered()
                .Select(source => (source.Name, Convert(source.Name, source.Svg))),
        ];

    private static byte[] Convert(string name, string source)
    {
        using var svg = new SKSvg();
        try
        {
            // A source that yields no picture gives null here and becomes an error with its name.
            // ToArray copies the bytes out before the native objects are disposed.
            using var data = svg.FromSvg(source)?.Serialize();
            return data?.ToArray() ?? throw new InvalidDataException($"The picture \"{name}\" draws nothing.");
        }
        catch (System.Xml.XmlException broken)
        {
            throw new InvalidDataException($"content/pictures: {name}.svg: {broken.Message}");
        }
    }
}

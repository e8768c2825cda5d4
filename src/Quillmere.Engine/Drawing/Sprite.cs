using System.Text.Json.Serialization;

namespace Quillmere.Engine;

/// <summary>A picture to show: a named vector picture of the pack, one drawn in code, or a bitmap. In JSON, a name.</summary>
[JsonConverter(typeof(Converter))]
public sealed class Sprite
{
    private static readonly Dictionary<string, Sprite> ByName = [];
    private readonly Lazy<SKPicture>? _picture;
    private readonly Lazy<SKImage>? _bitmap;
    private Vector2? _readSize;

    public Sprite(SKPicture picture) => _picture = new(picture);

    private Sprite(string name, Lazy<SKPicture>? picture, Lazy<SKImage>? bitmap) =>
        (Name, _picture, _bitmap) = (name, picture, bitmap);

    /// <summary>Where named sprites come from. The host sets it once.</summary>
    public static PicturePack Pack { get; set; } = null!;

    public string Name { get; } = "";

    public Vector2 Size =>
        Bitmap is { } bitmap ? new(bitmap.Width, bitmap.Height) : new(Picture!.CullRect.Width, Picture.CullRect.Height);

    /// <summary>The size once the picture or the bitmap has been read, without reading it; kept, since it is asked often.</summary>
    internal Vector2? SizeIfRead
    {
        get
        {
            if (_readSize is null && (_bitmap?.IsValueCreated == true || _picture?.IsValueCreated == true))
                _readSize = Size;
            return _readSize;
        }
    }

    /// <summary>The vector form; null for a bitmap.</summary>
    public SKPicture? Picture => _picture?.Value;
    internal SKImage? Bitmap => _bitmap?.Value;
    internal List<SpriteCache.Raster> Rasters { get; } = [];

    public static implicit operator Sprite(string name) => Named(name);

    /// <exception cref="KeyNotFoundException">The pack has no such picture.</exception>
    public static Sprite Named(string name)
    {
        if (ByName.TryGetValue(name, out var sprite))
            return sprite;
        if (!Pack.Contains(name))
            throw new KeyNotFoundException($"There is no picture named \"{name}\".");
        return ByName[name] = new(name, new(() => Pack[name]), null);
    }

    /// <summary>A vector picture drawn in code, y down, when it is first shown. Make it once and keep it.</summary>
    public static Sprite Draw(float width, float height, Action<SKCanvas> draw)
    {
        return new("", new(Record), null);

        SKPicture Record()
        {
            using var recorder = new SKPictureRecorder();
            draw(recorder.BeginRecording(new(0, 0, width, height)));
            return recorder.EndRecording();
        }
    }

    /// <summary>A bitmap file, read when it is first shown. Skia keeps its pixels only while there is room.</summary>
    public static Sprite FromFile(string path)
    {
        if (!ByName.TryGetValue(path, out var sprite))
            ByName[path] = sprite = new(
                Path.GetFileName(path),
                null,
                new(() => SKImage.FromEncodedData(File.ReadAllBytes(path)))
            );
        return sprite;
    }

    /// <summary>Frees the bitmaps cached for it, when it will not be shown again.</summary>
    public void Release() => SpriteCache.Release(this);

    public override string ToString() => Name;

    private sealed class Converter() : TextJsonConverter<Sprite>(Named, sprite => sprite.Name);
}

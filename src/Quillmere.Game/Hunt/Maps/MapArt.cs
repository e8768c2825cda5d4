using SkiaSharp;

namespace Quillmere;

/// <summary>A loaded map file, and the sprites made from it.</summary>
public sealed class MapArt : IDisposable
{
    private const float RetryPollSeconds = 0.03f;

    private readonly MapEntry _entry;
    private readonly MapPainter _painter;
    private readonly Dictionary<int, Sprite> _drawings = [];
    private readonly List<Sprite> _ownSprites = [];

    private MapArt(MapEntry entry, MapFile file) => (_entry, File, _painter) = (entry, file, new MapPainter(file));

    public MapFile File { get; }

    /// <summary>Gets a map, offering another try after each failure. Null once <paramref name="scene"/> is gone.</summary>
    public static async Task<MapArt?> Load(string address, Node scene)
    {
        var entry = ThemeSettings.Maps.First(map => map.Address == address);
        var delivery = Device.Current.Content;
        while (!scene.IsDestroyed)
        {
            delivery.Authorization = ContentDeliveryInit.GetToken;
            var load = delivery.Load(address, entry.Sha256);
            var indicator = RemoteContentLoading.Instance;
            indicator.SetDownloadStatus(load);
            var art = await load.Content is { } bytes ? await MainThread.InBackground(() => Read(entry, bytes)) : null;
            if (scene.IsDestroyed)
                art?.Dispose();
            else if (art is not null)
                return art;
            else
                indicator.ViewMising();
            while (!indicator.IsRetry && !scene.IsDestroyed)
                await MainThread.Delay(RetryPollSeconds);
        }
        return null;
    }

    /// <summary>Gives a node the place of a rectangle of the file, under a parent that covers the map.</summary>
    public static T Place<T>(T thing, SKRect bounds)
        where T : IHasNode => thing.Sized(bounds.Width, bounds.Height).At(Anchor.TopLeft, bounds.MidX, -bounds.MidY);

    /// <summary>A rectangle of the file in the map's own space: y up, from the bottom-left corner.</summary>
    public static Rect ToMapSpace(SKRect bounds) =>
        new(new(bounds.Left, MapFile.Height - bounds.Bottom), new(bounds.Width, bounds.Height));

    public TiledImage CreateScenery(Node node)
    {
        byte[] preview = System.IO.File.ReadAllBytes(Content.AssetPath($"maps/theme_{_entry.Theme:00}.preview.webp"));
        return new(node, SKImage.FromEncodedData(preview), _painter.DrawScenery);
    }

    /// <summary>Shows one of the map's drawings over the whole of a node.</summary>
    public Image Show(Node node, int drawing)
    {
        if (!_drawings.TryGetValue(drawing, out var sprite))
            _drawings[drawing] = sprite = Own(new Sprite(File.Drawings[drawing].Picture));
        return new Image(node, sprite) { Fit = ImageFit.Stretch };
    }

    /// <summary>An item's picture less what the scenery in front of its pin hides.</summary>
    public Sprite HiddenLook(MapPin pin, Sprite icon) =>
        Own(
            Sprite.Draw(
                pin.Size,
                pin.Size,
                canvas =>
                {
                    canvas.RotateDegrees(-pin.Rotation, pin.Size / 2, pin.Size / 2);
                    canvas.Translate(-pin.Bounds.Left, -pin.Bounds.Top);
                    _painter.DrawItem(canvas, pin, icon.Picture!);
                }
            )
        );

    public void Dispose()
    {
        _ownSprites.ForEach(sprite => sprite.Release());
        File.Dispose();
    }

    private static MapArt? Read(MapEntry entry, byte[] bytes)
    {
        try
        {
            return new(entry, MapFile.Read(new MemoryStream(bytes), Sprite.Pack));
        }
        catch (Exception damaged) when (damaged is InvalidDataException or InvalidOperationException or IOException)
        {
            Log.Error($"{entry.Address} is damaged: {damaged.Message}");
            return null;
        }
    }

    private Sprite Own(Sprite sprite)
    {
        _ownSprites.Add(sprite);
        return sprite;
    }
}

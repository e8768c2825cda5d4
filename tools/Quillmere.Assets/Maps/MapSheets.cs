/*
 * Renders the built maps for checking by eye, one PNG for each and all of them together on a
 * contact sheet. Write loads the item pictures, the album and the map index once, then handles the
 * maps in parallel. Each worker photographs its map through MapPhoto and copies the result into
 * its own cell of the shared sheet, which is saved after all workers are done.
 */
namespace Quillmere.Assets;

/// <summary>Pictures of the built maps, for an author to look at.</summary>
public static class MapSheets
{
    private const int SheetColumns = 11;
    private const int SheetGap = 6;
    private static readonly SKSizeI SheetCell = new(270, 480);

    /// <summary>Writes every map at half size, with the items of its first Classic list, and one contact sheet.</summary>
    public static void Write(string assetsFolder, string outputFolder)
    {
        Directory.CreateDirectory(outputFolder);
        using var pictures = new PicturePack(Path.Combine(assetsFolder, PicturePacker.PackFile));
        var album = JsonFile
            .Read<ItemCatalogue>(Path.Combine(assetsFolder, ThemeFiles.Items))
            .Album.ToDictionary(item => item.Id);
        var entries = JsonFile.Read<MapEntry[]>(Path.Combine(assetsFolder, ThemeFiles.Index));
        var (stepX, stepY) = (SheetCell.Width + SheetGap, SheetCell.Height + SheetGap);
        // Rounded up, so that a last row that is not full still counts: 23 maps need (23 + 10) /
        // 11 = 3 rows.
        int rows = (entries.Length + SheetColumns - 1) / SheetColumns;
        using var sheet = SKSurface.Create(
            new SKImageInfo(Math.Min(entries.Length, SheetColumns) * stepX, rows * stepY)
        );
        sheet.Canvas.Clear(SKColors.White);
        Parallel.For(
            0,
            entries.Length,
            i =>
            {
                int theme = entries[i].Theme;
                using var map = ThemeFiles.ReadMap(Path.Combine(assetsFolder, ThemeFiles.Map(theme)), pictures);
                var targets = JsonFile
                    .Read<ThemePlan>(Path.Combine(assetsFolder, ThemeFiles.Levels(theme)))
                    .Classic.Lists[0];
                // The callback runs after the scenery on a canvas already scaled to half, so it
                // draws in map coordinates. Movers come last and lie over the items.
                using var photo = MapPhoto.Take(
                    map,
                    Geometry.WholeMap,
                    MapFile.Width / 2,
                    canvas =>
                    {
                        var painter = new MapPainter(map);
                        foreach (var target in targets)
                            painter.DrawItem(
                                canvas,
                                map.Pins[target.PinID - 1],
                                pictures[album[target.TypeID].Picture]
                            );
                        MapPhoto.DrawMovers(canvas, map);
                    }
                );
                photo.Save(Path.Combine(outputFolder, ThemeFiles.Name(theme) + ".png"));
                // The cell follows from the index, not from which worker finishes first: map 12
                // lands in column 1 of row 1, at (276, 486).
                var cell = SKRect.Create(new SKPoint(i % SheetColumns * stepX, i / SheetColumns * stepY), SheetCell);
                // A canvas must not be drawn on by several threads at once. Only the copying is
                // locked, so the slow rendering stays parallel.
                lock (sheet)
                    sheet.Canvas.DrawImage(
                        photo,
                        cell,
                        new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
                    );
            }
        );
        using var contact = sheet.Snapshot();
        contact.Save(Path.Combine(outputFolder, "contact-sheet.png"));
    }
}

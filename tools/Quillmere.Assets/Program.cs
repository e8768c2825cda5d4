using Quillmere.Assets;

// Makes artifacts/assets from content/ and the art packages. The build runs this; each step skips what is up to date.
try
{
    var workshop = new Workshop(Path.GetFullPath(args[0]));
    ContentCopy.Make(workshop);
    PicturePacker.Make(workshop);
    SoundMaker.Make(workshop);
    ThemeMaker.Make(workshop);
    return 0;
}
catch (InvalidDataException broken)
{
    Console.Error.WriteLine($"error: {broken.Message}");
    return 1;
}

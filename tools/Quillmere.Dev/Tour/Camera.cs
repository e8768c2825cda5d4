namespace Quillmere.Dev;

/// <summary>Starts games for the tours and takes their pictures, noting every text that is missing or does not fit.</summary>
/// <param name="Folder">Where the pictures go; null only checks the texts.</param>
/// <param name="Only">The start of the name of the tours to run.</param>
public sealed record Camera(string? Folder, string Language = "en", int Width = 540, int Height = 960, string Only = "")
{
    private readonly List<string> _problems = [];

    public static Camera From(string folder, string[] options) =>
        options.Aggregate(
            new Camera(Directory.CreateDirectory(folder).FullName),
            (camera, option) =>
                option.Split('x') is [var width, var height] && Parse.ToInt(width) > 0
                    ? camera with
                    {
                        Width = Parse.ToInt(width),
                        Height = Parse.ToInt(height),
                    }
                : option.Length == 2 ? camera with { Language = option }
                : camera with { Only = option }
        );

    public List<string> Run()
    {
        foreach (
            var tour in Repository
                .All<ITour>()
                .Where(tour => tour.GetType().Name.StartsWith(Only, StringComparison.OrdinalIgnoreCase))
        )
        {
            try
            {
                tour.Run(this);
            }
            catch (HarnessException stuck)
            {
                _problems.Add($"{tour.GetType().Name} ({Language}): {stuck}");
            }
        }
        return _problems;
    }

    /// <summary>Starts a game. Every frame is painted as the window paints it, and watched for tears.</summary>
    public Harness Start(Setup setup) =>
        Harness.Start(setup with { Language = Language, Window = (Width, Height), WatchesPicture = true });

    /// <summary>Lets the screen settle for a moment and takes its picture.</summary>
    public void Shoot(Harness game, string name, float after = 0.6f)
    {
        game.Wait(after);
        game.CheckPicture();
        _problems.AddRange(game.TextProblems().Select(problem => $"{name} ({Language}): {problem}"));
        if (Folder is not null)
            game.Screenshot(Path.Combine(Folder, $"{name}.png"));
    }
}

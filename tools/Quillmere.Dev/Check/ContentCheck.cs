namespace Quillmere.Dev;

/// <summary>Runs every content rule, and then every tour in every language to see that the texts fit.</summary>
public static class ContentCheck
{
    private static readonly string[] Languages = ["en", "es", "ko"];

    /// <summary>
    /// The tours are watched at a quarter of the usual pixels, of the same shape and so the same layout, which keeps
    /// painting every frame twice cheap, as in the soak.
    /// </summary>
    private static readonly (int Width, int Height) Window = (270, 480);

    public static List<string> Run()
    {
        try
        {
            List<string> problems;
            using (Harness.Start(Saves.AfterFirstTheme))
                problems = [.. Repository.All<IContentRule>().SelectMany(rule => rule.Check())];
            return
            [
                .. problems,
                .. Languages.SelectMany(language => new Camera(null, language, Window.Width, Window.Height).Run()),
            ];
        }
        catch (Exception broken) when (broken is InvalidDataException or HarnessException)
        {
            return [broken.Message];
        }
    }
}

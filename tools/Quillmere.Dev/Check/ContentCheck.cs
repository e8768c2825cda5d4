namespace Quillmere.Dev;

/// <summary>Runs every content rule, and then every tour in every language to see that the texts fit.</summary>
public static class ContentCheck
{
    private static readonly string[] Languages = ["en", "es", "ko"];

    public static List<string> Run()
    {
        try
        {
            List<string> problems;
            using (Harness.Start(Saves.AfterFirstTheme))
                problems = [.. Repository.All<IContentRule>().SelectMany(rule => rule.Check())];
            return [.. problems, .. Languages.SelectMany(language => new Camera(null, language).Run())];
        }
        catch (Exception broken) when (broken is InvalidDataException or HarnessException)
        {
            return [broken.Message];
        }
    }
}

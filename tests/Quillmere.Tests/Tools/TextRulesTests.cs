/*
 * Feeds TextRules.Check two texts and a scrap of source code, and expects the problem that each
 * case names.
 */
using Quillmere.Dev;

namespace Quillmere.Tests;

public sealed class TextRulesTests
{
    [Theory]
    [InlineData("hello", "Hi {0}", "Hola {0}", "안녕 {0}", null)]
    [InlineData("hello", "Hi {0}", "Hola", "안녕 {0}", "different placeholders")]
    [InlineData("hello", "Hi", " ", "안녕", "is empty")]
    [InlineData("hello", "Hi", "Hola", "你好", "no glyph")]
    [InlineData("known", "Hi", "Hola", "안녕", "twice")]
    [InlineData("stray", "Hi", "Hola", "안녕", "not used")]
    [InlineData("item_duck", "Hi", "Hola", "안녕", "\"hello\" is asked for but missing")]
    public void Each_rule_fails_on_its_broken_text(string key, string en, string es, string ko, string? problem)
    {
        Content.LoadArt(Harness.AssetsFolder);
        // Uses "hello" and "known" by name and any key that starts with "item_". So "item_duck"
        // counts as used, but "hello" is then missing.
        const string Sources = """Localizer.Text("hello"); Show("known"); Localizer.Text($"item_{name}");""";
        var problems = TextRules
            .Check([("a.json", "known", new("A", "A", "A")), ("a.json", key, new(en, es, ko))], Sources)
            .ToList();
        // A broken case may raise other problems too: with "stray", "hello" is also missing. Only
        // the sound case must have none.
        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problems, line => line.Contains(problem));
    }
}

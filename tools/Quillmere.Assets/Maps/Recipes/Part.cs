/*
 * Turns one line of a scene into a Part. Parse takes the first word as the names and folds the
 * others through With, each giving a changed copy, so their order matters only when two set the
 * same property: the later one wins. Number and Point also serve Ground and ThemeRecipe, where
 * their exceptions are not wrapped as Parse wraps them.
 */
using System.Globalization;

namespace Quillmere.Assets;

/// <summary>One thing in a scene, read from a line such as "dog|poodle 60,10 =70 flip". docs/content.md has the notation.</summary>
public sealed record Part(string Names)
{
    private const float PatrolSpeed = 45;
    private const float UsualSeconds = 3.5f;

    public SKPoint At { get; init; }
    public float Lift { get; init; }
    public float Scale { get; init; } = 1;
    public float? Size { get; init; }
    public float Turn { get; init; }
    public bool Flip { get; init; }
    public float Odds { get; init; } = 1;
    public string? Tint { get; init; }
    public string? Goods { get; init; }
    public SKPoint Span { get; init; }
    public Movement? Movement { get; init; }

    public static Part Parse(string text)
    {
        string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        try
        {
            // "dog|poodle 60,10 =70 flip" gives At 60,10, Size 70 and Flip. A blank line has no
            // first word, and the index error that follows is reported like any other unreadable
            // text.
            return words.Skip(1).Aggregate(new Part(words[0]), With);
        }
        catch (Exception broken) when (broken is FormatException or ArgumentException or IndexOutOfRangeException)
        {
            throw new InvalidDataException($"\"{text}\" cannot be read: {broken.Message}");
        }
    }

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static SKPoint Point(string text) =>
        text.Split(',') is [var x, var y]
            ? new(Number(x), Number(y))
            : throw new FormatException($"\"{text}\" is not x,y.");

    /// <summary>
    /// A word with no known sign that is not "flip" is read as the position, so a misspelt "flop"
    /// fails in Point as not being x,y.
    /// </summary>
    private static Part With(Part part, string word) =>
        word[0] switch
        {
            '^' => part with { Lift = Number(word[1..]) },
            '*' => part with { Scale = Number(word[1..]) },
            '=' => part with { Size = Number(word[1..]) },
            '/' => part with { Turn = Number(word[1..]) },
            '?' => part with { Odds = Number(word[1..]) },
            '#' => part with { Tint = word[1..] },
            '+' => part with { Goods = word[1..] },
            '>' => part with { Span = Point(word[1..]) },
            '~' => part with { Movement = ReadMovement(word[1..].Split(':')) },
            _ when word == "flip" => part with { Flip = true },
            _ => part with { At = Point(word) },
        };

    /// <summary>
    /// "patrol:90,0" travels 90 units there and back at 45 a second, so it lasts 2 * 90 / 45 = 4
    /// seconds. Other motions last the usual time whatever their travel.
    /// </summary>
    private static Movement ReadMovement(string[] fields)
    {
        var motion = Enum.Parse<MapMotion>(fields[0], ignoreCase: true);
        var travel =
            fields.Length > 1 ? Point(fields[1])
            : motion == MapMotion.Bob ? new(0, -8)
            : default;
        return new(motion, travel, motion == MapMotion.Patrol ? 2 * travel.Length / PatrolSpeed : UsualSeconds);
    }
}

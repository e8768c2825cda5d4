/*
 * Turns colour-tagged text into positioned glyph runs that fit a box, all within the constructor.
 * Read strips the tags and stores one letter per remaining character, Break cuts the letters into
 * lines, and Build makes the blobs once the size is settled. Advances and line widths are kept at
 * size 1, so trying a smaller size needs only a new Break, not a new Read. The block owns its
 * blobs until Dispose.
 */
using System.Text.RegularExpressions;

namespace Quillmere.Engine;

/// <summary>A text broken into lines at the largest size that fits a box, ready to draw.</summary>
internal sealed partial class TextBlock : IDisposable
{
    private const float LinePitch = 1.2f;

    /// <summary>From the middle of a line down to its baseline, at size 1.</summary>
    private const float BaselineDrop = 0.35f;
    private const float ShrinkStep = 0.95f;

    private readonly List<Letter> _letters = [];
    /// <summary>
    /// Each End is exclusive, and the space or newline that ended a line belongs to no line. Widths
    /// are at size 1.
    /// </summary>
    private readonly List<(int Start, int End, float Width)> _lines = [];

    public TextBlock(string text, Font font, float size, float minSize, bool wraps, TextAlign align, Vector2 box)
    {
        Read(text, font);
        for (Size = size; ; Size = MathF.Max(minSize, Size * ShrinkStep))
        {
            // The limit is in size-1 units: a box 200 wide at size 20 lets a line reach 10.
            Break(wraps ? box.X / Size : float.MaxValue);
            // Break leaves at least one line even for empty text, so Max has a value to return.
            // Three lines at size 10 are (2 * 1.2 + 1) * 10 = 34 high.
            Extent = new(_lines.Max(line => line.Width) * Size, ((_lines.Count - 1) * LinePitch + 1) * Size);
            Fits = Extent.X <= box.X + 0.5f && Extent.Y <= box.Y + 0.5f;
            if (Fits || Size <= minSize)
                break;
        }
        Build(align, box);
    }

    public float Size { get; }
    public Vector2 Extent { get; }
    public bool Fits { get; }
    /// <summary>
    /// Glyph 0 is a font's missing glyph; Read also gives it to newlines, which must not count.
    /// </summary>
    public bool LacksGlyphs => _letters.Any(letter => letter.Glyph.Id == 0 && letter.Character != '\n');

    /// <summary>One blob per stretch of one colour; null is the label's own.</summary>
    public List<(SKTextBlob Blob, Color? Color)> Runs { get; } = [];

    public static string WithoutTags(string text) => ColorTag().Replace(text, "");

    public void Dispose() => Runs.ForEach(run => run.Blob.Dispose());

    [GeneratedRegex("<color=(#[0-9A-Fa-f]{6}(?:[0-9A-Fa-f]{2})?)>|</color>")]
    private static partial Regex ColorTag();

    private void Read(string text, Font font)
    {
        Color? color = null;
        for (int i = 0; i < text.Length; i++)
        {
            // Match searches onward from i, so the index check keeps a later tag from being
            // consumed here. Tags do not nest: a closing tag goes back to null, not to an outer
            // colour.
            if (text[i] == '<' && ColorTag().Match(text, i) is { Success: true } tag && tag.Index == i)
            {
                color = tag.Groups[1].Success ? Color.Parse(tag.Groups[1].Value) : null;
                i += tag.Length - 1;
            }
            else
                _letters.Add(new(text[i], text[i] == '\n' ? new(font, 0, 0) : font.GlyphOf(text[i]), color));
        }
    }

    // Lines break only at spaces, in Korean too; a word that is too long makes the text shrink instead.
    private void Break(float limit)
    {
        _lines.Clear();
        var (start, width, space, widthBeforeSpace) = (0, 0f, -1, 0f);
        for (int i = 0; i < _letters.Count; i++)
        {
            if (_letters[i].Character == '\n')
            {
                _lines.Add((start, i, width));
                (start, width, space) = (i + 1, 0, -1);
                continue;
            }
            if (_letters[i].Character == ' ')
                (space, widthBeforeSpace) = (i, width);
            width += _letters[i].Glyph.Advance;
            if (width <= limit || space < 0)
                continue;
            // With advances of 0.5 and a limit of 3, "one two" overflows at its last letter with
            // width 3.5: the line ends at the space with 1.5, and the next starts with 3.5 - 1.5 -
            // 0.5 = 1.5.
            _lines.Add((start, space, widthBeforeSpace));
            (start, width, space) = (space + 1, width - widthBeforeSpace - _letters[space].Glyph.Advance, -1);
        }
        _lines.Add((start, _letters.Count, width));
    }

    private void Build(TextAlign align, Vector2 box)
    {
        using var builder = new SKTextBlobBuilder();
        // Centres the baselines in the box, then drops them: two lines of size 10 in a height of
        // 100 sit at 47.5 and 59.5.
        float y = (box.Y - (_lines.Count - 1) * LinePitch * Size) / 2 + BaselineDrop * Size;
        foreach (var (start, end, width) in _lines)
        {
            float x = (box.X - width * Size) * (int)align / 2;
            for (int first = start, next; first < end; first = next)
            {
                var (_, (font, _, _), color) = _letters[first];
                // A blob needs one font and one colour, so either change ends the run; x carries
                // on into the next.
                for (next = first; next < end && _letters[next].Glyph.Font == font && _letters[next].Color == color; )
                    next++;
                var run = builder.AllocateHorizontalRun(font.AtSize(Size), next - first, y);
                for (int i = first; i < next; x += _letters[i++].Glyph.Advance * Size)
                    (run.Glyphs[i - first], run.Positions[i - first]) = (_letters[i].Glyph.Id, x);
                if (builder.Build() is { } blob)
                    Runs.Add((blob, color));
            }
            y += LinePitch * Size;
        }
    }

    private readonly record struct Letter(char Character, Font.Glyph Glyph, Color? Color);
}

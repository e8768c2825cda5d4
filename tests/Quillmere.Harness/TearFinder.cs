using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmere.Testing;

/// <summary>
/// Holds a picture painted in parts beside the same picture painted whole, and tells a tear from soft edges by its
/// shape. Where a part cuts a curve or a slanted edge, Skia antialiases it a little unlike the whole: the pixels along
/// it differ in scattered dots and short runs, each still a blend of the colours beside it, however many there are. A
/// part is a rectangle, so what one leaves behind lies in rows and columns: a run of touching pixels that differ,
/// longer than a soft edge makes; a patch that differs throughout; or a colour that the whole picture has nowhere
/// near, which stayed from an earlier frame.
/// </summary>
public static class TearFinder
{
    /// <summary>A channel may differ this much and still be the same pixel: a soft edge that moved by less than the look sees.</summary>
    public const int Shades = 24;

    /// <summary>
    /// Touching pixels that differ in a row or a column, more than this many for each pixel of the canvas's unit, are
    /// more than a soft edge: the soft edges of the soaks and tours measured 4 at a quarter of the canvas's size, 6 and 7
    /// at half and 10 at full size (the longer runs lie along slanted edges, which grow with the picture).
    /// </summary>
    private const float SoftRunPerPixelOfUnit = 24;

    /// <summary>However small the picture, a run of more than this many is more than a soft edge.</summary>
    private const int SoftRunAtLeast = 12;

    /// <summary>A square this wide in which every pixel differs is a patch: soft edges measured 2 at most.</summary>
    public const int Patch = 3;

    /// <summary>How far around a pixel the colours lie that its soft edge may blend.</summary>
    private const int Reach = 2;

    /// <summary>
    /// How far a channel may lie beyond every colour around it in the other picture and still be a blend of them:
    /// soft edges measured 31 at most, over a busy map.
    /// </summary>
    private const int BlendSlack = 48;

    /// <summary>The longest run of touching pixels that a soft edge makes in a picture of that scale.</summary>
    public static int LongestSoftRun(float pixelsPerUnit) =>
        Math.Max(SoftRunAtLeast, (int)(SoftRunPerPixelOfUnit * pixelsPerUnit));

    /// <summary>The pixels in which the pictures differ, and the first tear among them, if any.</summary>
    public sealed record Difference(int Pixels, Tear? Tear);

    /// <summary>Where a tear lies, and what shape told it.</summary>
    public sealed record Tear(SKRectI Where, string Shape);

    /// <param name="longestSoftRun">The longest run of a soft edge at this picture's scale (<see cref="LongestSoftRun"/>).</param>
    /// <param name="marks">Where given, every pixel that differs is marked on it.</param>
    public static Difference Compare(SKPixmap kept, SKPixmap whole, int longestSoftRun, SKBitmap? marks = null)
    {
        var left = MemoryMarshal.Cast<byte, uint>(kept.GetPixelSpan());
        var right = MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan());
        var (width, height) = (kept.Width, kept.Height);
        // How many pixels that differ end at each pixel of the row, going down its column and along the row.
        var down = new int[width];
        Tear? tear = null;
        int pixels = 0;
        for (int y = 0; y < height; y++)
        {
            int along = 0;
            for (int x = 0; x < width; x++)
            {
                int i = y * width + x;
                if (left[i] == right[i] || !Differ(left[i], right[i]))
                {
                    (along, down[x]) = (0, 0);
                    continue;
                }
                pixels++;
                along++;
                down[x]++;
                marks?.SetPixel(x, y, SKColors.Red);
                if (tear is not null)
                    continue;
                if (along > longestSoftRun)
                {
                    var (from, to) = (x - along + 1, RunEnd(left, right, i, step: 1, (y + 1) * width) - y * width);
                    tear = new(new(from, y, to + 1, y + 1), $"{to - from + 1} touching pixels in a row differ");
                }
                else if (down[x] > longestSoftRun)
                {
                    var (from, to) = (y - down[x] + 1, RunEnd(left, right, i, step: width, left.Length) / width);
                    tear = new(new(x, from, x + 1, to + 1), $"{to - from + 1} touching pixels in a column differ");
                }
                else if (along >= Patch && IsPatchEnd(down, x))
                    tear = new(
                        new(x - Patch + 1, y - Patch + 1, x + 1, y + 1),
                        $"a patch of {Patch}x{Patch} pixels differs"
                    );
                else if (!IsBlend(left, right, width, height, x, y) || !IsBlend(right, left, width, height, x, y))
                    tear = new(
                        new(x, y, x + 1, y + 1),
                        "a pixel shows a colour that the other picture has nowhere near"
                    );
            }
        }
        return new(pixels, tear);
    }

    /// <summary>The last index of the run of pixels that differ going on from one, a step at a time, short of an end.</summary>
    private static int RunEnd(ReadOnlySpan<uint> left, ReadOnlySpan<uint> right, int i, int step, int end)
    {
        while (i + step < end && Differ(left[i + step], right[i + step]))
            i += step;
        return i;
    }

    private static bool IsPatchEnd(int[] down, int x)
    {
        for (int column = x - Patch + 1; column <= x; column++)
        {
            if (down[column] < Patch)
                return false;
        }
        return true;
    }

    /// <summary>Whether each channel of one picture's pixel lies among the colours of the other around it.</summary>
    private static bool IsBlend(ReadOnlySpan<uint> of, ReadOnlySpan<uint> around, int width, int height, int x, int y)
    {
        uint pixel = of[y * width + x];
        var (top, bottom) = (Math.Max(0, y - Reach), Math.Min(height - 1, y + Reach));
        var (first, last) = (Math.Max(0, x - Reach), Math.Min(width - 1, x + Reach));
        for (int shift = 0; shift < 32; shift += 8)
        {
            int value = (int)((pixel >> shift) & 0xFF);
            var (least, most) = (255, 0);
            for (int row = top; row <= bottom; row++)
            {
                foreach (uint beside in around.Slice(row * width + first, last - first + 1))
                {
                    int channel = (int)((beside >> shift) & 0xFF);
                    (least, most) = (Math.Min(least, channel), Math.Max(most, channel));
                }
            }
            if (value < least - BlendSlack || value > most + BlendSlack)
                return false;
        }
        return true;
    }

    private static bool Differ(uint a, uint b)
    {
        for (int shift = 0; shift < 32; shift += 8)
        {
            if (Math.Abs((int)((a >> shift) & 0xFF) - (int)((b >> shift) & 0xFF)) > Shades)
                return true;
        }
        return false;
    }
}

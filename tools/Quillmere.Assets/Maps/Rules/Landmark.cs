namespace Quillmere.Assets;

/// <summary>Where the middle of a landmark is on its map, and how long its longer side is.</summary>
public sealed record Landmark(float X, float Y, float Size)
{
    /// <summary>Anything smaller is lost among the trees and stalls.</summary>
    private const float Smallest = 400;

    public static Landmark In(SKRect box) => new(box.MidX, box.MidY, Math.Max(box.Width, box.Height));

    public static Findings Faults(IReadOnlyList<Landmark> landmarks, IEnumerable<SKRect> areas)
    {
        Findings found = [];
        foreach (var (i, area) in areas.Index())
            found.Require(
                landmarks.Any(landmark => landmark.Size >= Smallest && area.Contains(landmark.X, landmark.Y)),
                $"area {i} has no landmark"
            );
        return found;
    }
}

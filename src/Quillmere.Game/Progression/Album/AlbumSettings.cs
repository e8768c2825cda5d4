namespace Quillmere;

/// <summary><c>content/progression/album.json</c>: what filling the album is worth.</summary>
/// <param name="CompleteTrophies">For the last milestone, which is always the number of album types.</param>
public sealed record AlbumSettings(AlbumMilestone[] Milestones, int CompleteTrophies)
{
    public static AlbumSettings Instance => Content.Load<AlbumSettings>("progression/album");

    public AlbumMilestone[] AllMilestones() =>
        [.. Milestones, new(ItemCatalog.AlbumTypes.ItemTypes.Length, CompleteTrophies)];
}

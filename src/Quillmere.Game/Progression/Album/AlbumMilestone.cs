namespace Quillmere;

/// <param name="Count">A number of found types.</param>
public sealed record AlbumMilestone(int Count, int Trophies);

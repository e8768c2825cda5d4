namespace Quillmere;

/// <summary><c>content/progression/missions.json</c>, as it is authored.</summary>
/// <param name="Loop">The save keys of the lists that take turns in the dialog.</param>
public sealed record MissionCatalog(string[] Loop, MissionCatalog.ListEntry[] Lists)
{
    public static MissionCatalog Instance => Content.Load<MissionCatalog>("progression/missions");

    /// <summary>A list. The lists that it names as its parent or takes missions from come before it in the file.</summary>
    public sealed record ListEntry(string SaveKey)
    {
        public MissionType Type { get; init; }

        /// <summary>The text key of the missions' name: {0} is the target, {1} the row's name.</summary>
        public string Name { get; init; } = "";
        public Sprite? Picture { get; init; }
        public string Group { get; init; } = "";

        /// <summary>Where the list starts again after its last mission.</summary>
        public int LoopIndex { get; init; } = MissionSettings.NoLoop;
        public string? Parent { get; init; }
        public Row[] Rows { get; init; } = [];
        public MissionEntry[] Missions { get; init; } = [];

        /// <summary>Makes this a list composed of single missions of other lists.</summary>
        public Reference[] Others { get; init; } = [];
    }

    /// <param name="Kind">An item type, help item or play mode, as the list's type has it; it also picks the row.</param>
    public sealed record MissionEntry(int Target, int Reward, int Kind = 0, string Group = "");

    public sealed record Reference(string List, int Index);

    /// <summary>The name and picture of the missions of one kind.</summary>
    /// <param name="Category">For a set of item types: all album types of this category.</param>
    public sealed record Row(
        int Id,
        Sprite Picture,
        string Name = "",
        Color? IconColor = null,
        ItemKind? Category = null
    );
}

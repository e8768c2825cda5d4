namespace Quillmere;

/// <summary>Its rows are the album's item types.</summary>
public sealed class MissionParameterHuntKind()
    : MissionParameterWithRows([
        .. ItemCatalog.AlbumTypes.ItemTypes.Select(type => new MissionCatalog.Row(
            type.TypeID,
            type.Icon,
            $"item_{type.Icon.Name}"
        )),
    ]);

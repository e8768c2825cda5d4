namespace Quillmere;

/// <summary>Its rows are help items.</summary>
public sealed class MissionParameterItemKind(MissionCatalog.Row[] dataList) : MissionParameterWithRows(dataList);

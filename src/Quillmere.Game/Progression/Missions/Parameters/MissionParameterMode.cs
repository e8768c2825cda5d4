namespace Quillmere;

/// <summary>Its rows are play modes.</summary>
public sealed class MissionParameterMode(MissionCatalog.Row[] dataList) : MissionParameterWithRows(dataList);

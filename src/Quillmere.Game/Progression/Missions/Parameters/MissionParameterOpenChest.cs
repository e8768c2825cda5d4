namespace Quillmere;

/// <summary>Its rows only choose the picture: any chest counts.</summary>
public sealed class MissionParameterOpenChest(MissionCatalog.Row[] dataList) : MissionParameterWithRows(dataList);

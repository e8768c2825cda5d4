/*
 * Looks up object kinds in a catalogue that is read from content on first use and then kept, along
 * with a dictionary by kind. Two entries of one kind would make building that dictionary throw.
 */
namespace Quillmere;

/// <summary>The catalogue of object kinds.</summary>
public sealed class ModelMergeObjectDatas : ScriptableModelBase
{
    public static ModelMergeObjectDatas Instance => Models.GetModel<ModelMergeObjectDatas>();

    public ModelObjectData[] Datas => field ??= Content.Load<ModelObjectData[]>("merge/kinds");
    public string[] MergeObjectKinds => [.. Datas.Where(data => data.IsMergeObject).Select(data => data.Kind)];

    private Dictionary<string, ModelObjectData> DataDic => field ??= Datas.ToDictionary(data => data.Kind);

    public ModelObjectData? GetSetting(string kind) => DataDic.GetValueOrDefault(kind);

    /// <summary>
    /// Null for an unknown kind or a level without a picture.
    /// </summary>
    public Sprite? GetSprite(string kind, int level) =>
        GetSetting(kind) is { } data && data.HasLevel(level) ? data.ObjectSpriteList[level] : null;
}

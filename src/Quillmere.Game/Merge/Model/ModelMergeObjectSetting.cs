namespace Quillmere;

/// <summary>Extra flags for single objects, by their name of kind and level.</summary>
public sealed record ModelMergeObjectSetting(Dictionary<string, ModelMergeObjectSetting.AddSetting[]> ObjectSettingList)
{
    public enum AddSetting
    {
        None,
        NonDelete,
        NonDrag,
        Pop,
        Merge,
        Worker,
    }

    public AddSetting[] GetSetting(MergeGameStageObjectData item) => ObjectSettingList.GetValueOrDefault(item.Name, []);
}

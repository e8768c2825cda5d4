/*
 * Keeps the player's UserProperty counters in the device store under one key, and gives other code
 * the segment through the registered model.
 */
namespace Quillmere;

public sealed class ModelUserProperty : ScriptableSavableModelBase
{
    public const string SAVE_KEY = "USER_PROPERTY";

    /// <summary>The player's analytics segment, which every game event carries.</summary>
    public static string SegmentID => Models.GetModel<ModelUserProperty>().Data.SegmentID;

    public UserProperty Data { get; private set; } = new();
    public override bool LoadFirst => true;

    public override void Load()
    {
        // A second load would replace Data and drop the counts made since the last save.
        if (!IsLoaded)
            (Data, IsLoaded) = (Device.Current.Store.Load(SAVE_KEY, Data), true);
    }

    public override void Save() => Device.Current.Store.Save(SAVE_KEY, Data);
}

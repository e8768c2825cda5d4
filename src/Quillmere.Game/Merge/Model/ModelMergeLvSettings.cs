namespace Quillmere;

/// <summary>The stages of one world. After the last they come round again.</summary>
public sealed record ModelMergeLvSettings(Sprite[] GoalObjectSprites, ModelMergeLvSetting[] LvSettings)
{
    public static ModelMergeLvSettings Instance => Content.Load<ModelMergeLvSettings>("merge/stages");

    public ModelMergeLvSetting OfStage(int stage) => LvSettings[(stage - 1) % LvSettings.Length];
}

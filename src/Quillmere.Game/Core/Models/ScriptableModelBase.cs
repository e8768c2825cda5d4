namespace Quillmere;

/// <summary>A model that holds authored content and no state.</summary>
public abstract class ScriptableModelBase : IModel;

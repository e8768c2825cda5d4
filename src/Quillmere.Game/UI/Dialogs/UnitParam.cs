namespace Quillmere;

/// <summary>The result of a dialog that has none.</summary>
public enum UnitParam
{
    Default,
}

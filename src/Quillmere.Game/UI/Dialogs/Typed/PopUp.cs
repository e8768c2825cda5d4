namespace Quillmere;

/// <summary>A typed dialog without a result, as nearly all are.</summary>
public abstract class PopUp(Node parent, PopUpType type) : PopUpBase<UnitParam>(parent, type)
{
    public sealed override UnitParam GetValue() => UnitParam.Default;
}

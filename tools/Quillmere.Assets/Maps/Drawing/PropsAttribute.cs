namespace Quillmere.Assets;

/// <summary>
/// Marks a class whose public methods that take just a pen are props. <c>MarketStall</c> is "market-stall" in scenes.
/// </summary>
/// <param name="kind">The kind of place they were drawn for.</param>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PropsAttribute(string kind = Library.Common) : Attribute
{
    public string Kind => kind;
}

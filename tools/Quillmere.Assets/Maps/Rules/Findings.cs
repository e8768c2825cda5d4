namespace Quillmere.Assets;

/// <summary>The reasons why something breaks the rules.</summary>
public sealed class Findings : List<string>
{
    public void Require(bool holds, string otherwise)
    {
        if (!holds)
            Add(otherwise);
    }
}

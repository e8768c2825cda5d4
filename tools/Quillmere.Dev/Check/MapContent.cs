using Quillmere.Assets;

namespace Quillmere.Dev;

/// <summary>The maps, their items and their levels keep the amounts and are fair.</summary>
public sealed class MapContent : IContentRule
{
    public IEnumerable<string> Check() => MapRules.Check(Harness.AssetsFolder);
}

namespace Quillmere;

public sealed partial class MergeGame(Node node) : SingletonComponent<MergeGame>(node)
{
    public static void SendEvent(string name, Dictionary<string, object>? parameters = null) =>
        Merge.GameEvents.OnEvent.Raise(new() { Name = name, SpecificGameParams = parameters ?? [] });
}

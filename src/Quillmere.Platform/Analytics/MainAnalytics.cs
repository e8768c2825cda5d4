namespace Quillmere.Platform;

/// <summary>Named events whose parameters are texts, whole numbers or doubles.</summary>
public sealed class MainAnalytics(EventFile file)
{
    public void Event(string name, IEnumerable<KeyValuePair<string, object>>? parameters = null) =>
        file.Add("event", name, parameters);
}

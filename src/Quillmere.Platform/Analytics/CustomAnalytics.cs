/*
 * Turns sessions, events, progression and ad impressions into lines of one EventFile; each method
 * only chooses the kind, name and fields, and EventFile.Add queues them.
 */
namespace Quillmere.Platform;

/// <summary>Events that carry at most one text.</summary>
public sealed class CustomAnalytics(EventFile file)
{
    public void Start() => file.Add("session", "start");

    public void Event(string name, string? value = null) =>
        file.Add("event", name, value is null ? null : [new("value", value)]);

    /// <summary>
    /// The parts become one name, joined by colons: "forest", "3", "120" gives "forest:3:120".
    /// </summary>
    public void Progression(ProgressionStatus status, params string[] environmentStageAndValue) =>
        file.Add("progression", string.Join(':', environmentStageAndValue), [new("status", status)]);

    public void Ad(AdType type, string location, string adUnitId, string network) =>
        file.Add(
            "ad",
            "impression",
            [new("type", type), new("location", location), new("unit", adUnitId), new("network", network)]
        );
}

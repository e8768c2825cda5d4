/*
 * Builds the four analytics services, each over an EventFile of its own. The constructor opens
 * every file through one local function that also lists it, and Flush then writes out whatever is
 * still waiting in each.
 */
namespace Quillmere.Platform;

/// <summary>The four services, each with its file in the data folder's <c>analytics</c>. Nothing leaves the computer.</summary>
public sealed class AnalyticsServices
{
    private readonly List<EventFile> _files = [];

    public AnalyticsServices(AnalyticsSettings settings, DataFolder folder, ConsentService consent)
    {
        Main = new(Open("main"));
        Design = new(Open("design"));
        Custom = new(Open("custom"));
        Attribution = new(Open("attribution"), settings.AttributionKey, folder, consent);

        // Flush reaches only the files in _files, so a service whose file is opened another way
        // would be left out of it.
        EventFile Open(string name)
        {
            _files.Add(new(folder.PathOf(Path.Combine("analytics", $"{name}.jsonl")), settings.LargestFile));
            return _files[^1];
        }
    }

    public MainAnalytics Main { get; }
    public DesignAnalytics Design { get; }
    public CustomAnalytics Custom { get; }
    public AttributionService Attribution { get; }

    public void Flush() => _files.ForEach(file => file.Flush());
}

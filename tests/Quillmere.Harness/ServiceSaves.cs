/*
 * Adds cloud settings and in-app messages to a Setup as JSON text, in which the property names of
 * the anonymous objects become the JSON keys.
 */
using System.Text.Json;

namespace Quillmere.Testing;

/// <summary>Players with a cloud folder or with announcements waiting.</summary>
public static class ServiceSaves
{
    extension(Setup setup)
    {
        // Replaces the whole settings text, so any settings given earlier are lost.
        public Setup WithCloud(string folder, float signInSeconds = 0.2f) =>
            setup with
            {
                Settings = JsonSerializer.Serialize(new { cloud = new { folder, signInSeconds } }),
            };

        // The list is stored as one JSON string under one key, so a second call replaces the first
        // list.
        public Setup WithMessages(params object[] messages) =>
            setup.WithRemote("in_app_messaging", JsonSerializer.Serialize(messages));
    }

    /// <summary>
    /// The default dates enclose Setup's default Now, 12 February 2030.
    /// </summary>
    public static object Message(
        int id,
        string startDate = "2030-02-01",
        string endDate = "2030-03-01",
        int viewSpanDayCount = 1,
        string cta = "https://news.example/"
    ) =>
        new
        {
            id,
            startDate,
            endDate,
            viewSpanDayCount,
            title = $"News {id}",
            body = "New places have opened. Come and see what is hidden there!",
            cta,
            buttonText = "Read more",
        };
}

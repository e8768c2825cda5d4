using System.Text.Json.Nodes;

namespace Quillmere.Testing;

public sealed partial class Harness
{
    /// <summary>Signs in from the menu, and stops as the scene of the restore begins.</summary>
    public void BeginSignIn()
    {
        Tap("Settings");
        WaitUntil(() => Find("SignIn").Get<TextButton>()!.Interactable);
        Tap("SignIn", "SignInSheet/Confirm");
        WaitForScene(SceneNames.Login);
    }

    public void SignIn()
    {
        BeginSignIn();
        WaitForScene(SceneNames.ModeSelect);
    }

    public string AnalyticsPath(string service) => Path.Combine(DataPath, "analytics", $"{service}.jsonl");

    /// <summary>What a service's file holds: each event's name, followed by its fields.</summary>
    public List<string> Events(string service)
    {
        Device.Analytics.Flush();
        string path = AnalyticsPath(service);
        return
        [
            .. from line in File.Exists(path) ? File.ReadAllLines(path) : []
            let sent = JsonNode.Parse(line)!
            select string.Join(
                ' ',
                [$"{sent["name"]}", .. sent["fields"]?.AsObject().Select(field => $"{field.Key}={field.Value}") ?? []]
            ),
        ];
    }
}

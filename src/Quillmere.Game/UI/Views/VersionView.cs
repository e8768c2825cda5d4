/*
 * Writes the app's version and build number into its label at start.
 */
namespace Quillmere;

public sealed class VersionView(Label text) : Component(text.Node)
{
    protected override void Start() => text.Text = $"v {AppInfo.Version} ( {AppInfo.BuildNumber} )";
}

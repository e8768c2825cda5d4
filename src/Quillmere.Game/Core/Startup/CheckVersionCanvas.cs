namespace Quillmere;

/// <summary>The update prompt. It has no way out but the store, and stays over every scene.</summary>
public sealed class CheckVersionCanvas : Component
{
    public CheckVersionCanvas()
        : base(Canvas.Root(nameof(CheckVersionCanvas), Layer.System).KeepAcrossScenes())
    {
        var frame = new DialogFrame(Node, "update_title", 860).WithoutCloseButton();
        frame.AddNotice("rocket", "update_message");
        frame.AddButton("Update", "update_button", Palette.Green, OpenStore);
    }

    public static void OpenStore()
    {
        var store = Device.Current.Settings.StorePage;
        Device.Current.Links.Open(
            $"{$"{store.BaseAddress}".TrimEnd('/')}/store/apps/details?id={Uri.EscapeDataString(store.PackageId)}"
        );
    }
}

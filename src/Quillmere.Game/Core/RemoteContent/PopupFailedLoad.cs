/*
 * Offers two ways on after a failed download: the mode menu, or another try, which it starts only
 * indirectly by setting the loader's `IsRetry`.
 */
namespace Quillmere;

public sealed class PopupFailedLoad : PopUp
{
    public PopupFailedLoad(Node parent, RemoteContentLoading loader)
        : base(parent, PopUpType.MissingLoad)
    {
        // Without a close button, the frame leaves the choice to the two buttons below.
        var frame = Frame("load_failed_title", 860).WithoutCloseButton();
        frame.AddProblem("cloud-with-lightning", "load_failed_message");
        frame.AddButton("Menu", "menu", Palette.Blue, () => Scenes.Load(SceneNames.ModeSelect));
        frame.AddButton(
            "Reload",
            "try_again",
            Palette.Green,
            () =>
            {
                loader.IsRetry = true;
                Close();
            }
        );
    }
}

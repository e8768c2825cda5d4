namespace Quillmere;

public sealed class PopUpFailedSignIn : PopUp
{
    public PopUpFailedSignIn(Node parent)
        : base(parent, PopUpType.FailedSignIn)
    {
        var frame = Frame("sign_in_failed_title", 940, 960).WithoutCloseButton();
        frame.AddNotice("cloud-with-lightning-and-rain", "sign_in_failed_message");
        frame.AddButton(
            "Continue",
            "sign_in_continue",
            Palette.Blue,
            () =>
            {
                Close();
                OnContinue.Raise();
            }
        );
        frame.AddButton(
            "ReSignIn",
            "try_again",
            Palette.Green,
            () =>
            {
                Close();
                OnReSignIn.Raise();
            }
        );
    }

    public Signal OnContinue { get; } = new();
    public Signal OnReSignIn { get; } = new();
}

namespace Quillmere;

/// <summary>Offers to go on without the cloud, or to sign in again, when the sign-in at the start does not come through.</summary>
public sealed class PopUpFailedSignIn : PopUp
{
    private readonly Label _message;

    public PopUpFailedSignIn(Node parent)
        : base(parent, PopUpType.FailedSignIn)
    {
        var frame = Frame("sign_in_failed_title", 940, 960).WithoutCloseButton();
        (_, _message) = frame.AddProblem("cloud-with-lightning-and-rain", "");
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

    /// <summary>Shows it with what kept the sign-in from the cloud, in the player's words.</summary>
    public void ShowWhy()
    {
        _message.Text = Localizer.Text("sign_in_failed_message", LoginButton.WhySignInFailed());
        this.Show();
    }

    public Signal OnReSignIn { get; } = new();
}

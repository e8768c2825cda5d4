namespace Quillmere;

/// <summary>
/// The manual sign-in, which leads to a restore. A tick takes its place once sign-in is automatic, or, while progress
/// does not reach the cloud, a warning that tells why.
/// </summary>
public sealed class LoginButton : Component
{
    private const float SecondsBetweenTaps = 10;

    private readonly TextButton _button;
    private readonly Node _signedIn;
    private readonly TextButton _notSynced;
    private readonly PopUpSimple _whyNotSynced;
    private readonly PopUpSimple _whyNotSignedIn;
    private readonly Node _touchBlocker;
    private double _preTouchTime;
    private CloudFolderProblem? _shownFailure;

    /// <param name="screen">Is covered while a sign-in runs.</param>
    public LoginButton(Node row, Node screen)
        : base(row)
    {
        _button = Ui.Button(row, "SignIn", "sign_in", Palette.Blue, SignIn).Small().Pin(Anchor.Right, -28);
        _ = new UnlockBadge(_button.Node, [UnlockedLevelData.Login]);
        _signedIn = Ui.Pill(row, "SignedIn", Palette.Green).Sized(88).Pin(Anchor.Right, -66).Node;
        Ui.Icon(_signedIn, "ui-check", 56);
        _notSynced = Ui.Button(row, "NotSynced", "cloud_not_synced", Palette.Orange, () => _whyNotSynced!.Show())
            .Small()
            .Pin(Anchor.Right, -28);
        _whyNotSynced = new PopUpSimple(
            screen.Parent ?? screen,
            "sign_in_title",
            "cloud-with-lightning-and-rain",
            "cloud_not_synced_message",
            ""
        );
        _whyNotSignedIn = new PopUpSimple(
            screen.Parent ?? screen,
            "sign_in_failed_title",
            "cloud-with-lightning-and-rain",
            "sign_in_failed_message",
            ""
        );
        _touchBlocker = screen.Child("TouchBlocker").Fill().Blocking().Hide();
    }

    private static CloudFolderProblem? PushFailure =>
        CloudSaveManager.IsEnableSave() ? Device.Current.Cloud.PushFailure : null;

    public static void OnLogin()
    {
        Device.Current.Prefs.SetInt(CloudSaveManager.CloudLoadKey, 1);
        Scenes.LoadInBackground(SceneNames.Login);
    }

    protected override void OnEnable()
    {
        _button.Show(!CloudSaveManager.IsAutoLogin());
        ShowSynced();
    }

    protected override void Update()
    {
        if (PushFailure != _shownFailure)
            ShowSynced();
        bool isReady = Time.UnscaledElapsed > _preTouchTime + SecondsBetweenTaps;
        if (_button.Interactable != isReady)
            _button.Interactable = isReady;
    }

    private void ShowSynced()
    {
        _shownFailure = PushFailure;
        _signedIn.Show(CloudSaveManager.IsAutoLogin() && _shownFailure is null);
        _notSynced.Show(_shownFailure is not null);
        if (_shownFailure is not null)
            _whyNotSynced.Message.Text = Localizer.Text("cloud_not_synced_message", Explain(_shownFailure));
    }

    /// <summary>What is wrong with the folder, in the player's words.</summary>
    public static string Explain(CloudFolderProblem problem) =>
        Localizer.Text(
            problem.Trouble switch
            {
                CloudFolderTrouble.Missing => "cloud_folder_missing",
                CloudFolderTrouble.NotAFolder => "cloud_folder_not_a_folder",
                CloudFolderTrouble.NotWritable => "cloud_folder_not_writable",
                CloudFolderTrouble.Damaged => "cloud_folder_damaged",
                _ => "cloud_folder_out_of_reach",
            },
            problem.Path
        );

    /// <summary>What kept the last sign-in from the cloud, or that the folder has not answered yet.</summary>
    public static string WhySignInFailed() =>
        Device.Current.Cloud.SignInFailure is { } problem
            ? Explain(problem)
            : Localizer.Text("sign_in_no_answer", Device.Current.Cloud.Folder);

    private void SignIn()
    {
        _preTouchTime = Time.UnscaledElapsed;
        _touchBlocker.Show();
        CloudSaveManager.Instance.SignIn(success =>
        {
            if (success)
            {
                OnLogin();
                return;
            }
            _touchBlocker.Hide();
            // Declined in the sheet, there is nothing to tell. Otherwise the player learns why, and may try again
            // at once once it is put right.
            if (Device.Current.Cloud.SignInFailure is null)
                return;
            _preTouchTime = double.NegativeInfinity;
            _whyNotSignedIn.Message.Text = Localizer.Text("sign_in_failed_message", WhySignInFailed());
            _whyNotSignedIn.Show();
        });
    }
}

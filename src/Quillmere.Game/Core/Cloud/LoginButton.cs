namespace Quillmere;

/// <summary>The manual sign-in, which leads to a restore. A tick takes its place once sign-in is automatic.</summary>
public sealed class LoginButton : Component
{
    private const float SecondsBetweenTaps = 10;

    private readonly TextButton _button;
    private readonly Node _signedIn;
    private readonly Node _touchBlocker;
    private double _preTouchTime;

    /// <param name="screen">Is covered while a sign-in runs.</param>
    public LoginButton(Node row, Node screen)
        : base(row)
    {
        _button = Ui.Button(row, "SignIn", "sign_in", Palette.Blue, SignIn).Small().Pin(Anchor.Right, -28);
        _ = new UnlockBadge(_button.Node, [UnlockedLevelData.Login]);
        _signedIn = Ui.Pill(row, "SignedIn", Palette.Green).Sized(88).Pin(Anchor.Right, -66).Node;
        Ui.Icon(_signedIn, "ui-check", 56);
        _touchBlocker = screen.Child("TouchBlocker").Fill().Blocking().Hide();
    }

    public static void OnLogin()
    {
        Device.Current.Prefs.SetInt(CloudSaveManager.CloudLoadKey, 1);
        Scenes.LoadInBackground(SceneNames.Login);
    }

    protected override void OnEnable()
    {
        _button.Show(!CloudSaveManager.IsAutoLogin());
        _signedIn.Show(CloudSaveManager.IsAutoLogin());
    }

    protected override void Update()
    {
        bool isReady = Time.UnscaledElapsed > _preTouchTime + SecondsBetweenTaps;
        if (_button.Interactable != isReady)
            _button.Interactable = isReady;
    }

    private void SignIn()
    {
        _preTouchTime = Time.UnscaledElapsed;
        _touchBlocker.Show();
        CloudSaveManager.Instance.SignIn(success =>
        {
            if (success)
                OnLogin();
            else
                _touchBlocker.Hide();
        });
    }
}

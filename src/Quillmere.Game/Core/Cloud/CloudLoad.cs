namespace Quillmere;

/// <summary>Holds the loading bar while the player is signed in, the slot is fetched and a pending restore is made.</summary>
public sealed class CloudLoad(TitleScreen title)
{
    private const float Patience = 6;
    private const float RestoreDelay = 1;
    private const float PushPatience = 20;

    private readonly PopUpFailedSignIn _popUpFailedSignIn = new(title.Root);
    private readonly PopUpSimple _notSynced = new(
        title.Root,
        "cloud_not_synced",
        "cloud-with-lightning-and-rain",
        "cloud_not_synced_message",
        ""
    );
    private bool _isCanceledLogin;
    private bool _isFetching;

    private static CloudSaveManager Manager => CloudSaveManager.Instance;

    public void Login()
    {
        var unlocks = Injector.UnlockedLevelData;
        if (!CloudSaveManager.IsAutoLogin())
        {
            unlocks.AddUnread(UnlockedLevelData.Login);
            return;
        }
        unlocks.RemoveUnread(unlocks.GetUnlockIndex(UnlockedLevelData.Login));
        _popUpFailedSignIn.OnReSignIn.Add(SignInAgain);
        _popUpFailedSignIn.OnContinue.Add(() => _isCanceledLogin = true);
        RoutineRunner.RunStatic(LoginIE(), nameof(CloudLoad));
    }

    private Routine Restore()
    {
        yield return Wait.Seconds(RestoreDelay);
        // One frame, and so one transaction: a crash leaves the old progress or the restored, never a mixture.
        CloudData.Instance.CloudLoad();
        bool? isPushed = null;
        using var pushed = Manager.OnCloudSaveComplete.Add(success => isPushed = success);
        QMCloudData.Instance.AllSave();
        for (float timer = 0; isPushed is null; timer += Time.ClockDelta)
        {
            if (timer > PushPatience)
            {
                Manager.SignIn();
                timer = 0;
            }
            yield return Wait.Frame;
        }
        Device.Current.Prefs.SetInt(CloudSaveManager.CloudLoadKey, 0);
        // A folder that could be read but not written would otherwise pass for a sign-in that worked, until the
        // player happened to open the settings.
        if (isPushed == false && Device.Current.Cloud.PushFailure is { } problem)
        {
            _notSynced.Message.Text = Localizer.Text("cloud_not_synced_message", LoginButton.Explain(problem));
            _notSynced.Show();
            yield return Wait.Until(() => !_notSynced.IsShown);
        }
    }

    private Routine LoginIE()
    {
        title.Bar.IsRun = false;
        yield return Wait.For(WaitOrAsk(() => Manager.IsLogin));
        if (!_isCanceledLogin)
        {
            _isFetching = true;
            Manager.Load();
            yield return Wait.For(WaitOrAsk(() => Manager.IsCloudLoaded));
        }
        if (!_isCanceledLogin)
        {
            if (CloudSaveManager.IsCloudLoadWait())
                yield return Wait.For(Restore());
            Injector.VersionCheck();
        }
        title.Bar.IsRun = true;
    }

    /// <summary>Waits until it is done or the player goes on without the cloud, which is offered whenever patience runs out.</summary>
    private Routine WaitOrAsk(Func<bool> isDone)
    {
        for (float timer = 0; !_isCanceledLogin && !isDone(); timer += Time.ClockDelta)
        {
            if (timer > Patience)
            {
                _popUpFailedSignIn.ShowWhy();
                EventSender.PostFailedLogin();
                yield return Wait.Until(() => !_popUpFailedSignIn.IsShown);
                timer = 0;
            }
            yield return Wait.Frame;
        }
    }

    private void SignInAgain() =>
        Manager.SignIn(success =>
        {
            if (success && _isFetching && !Manager.IsCloudLoaded)
                Manager.Load();
        });
}

/*
 * Decides whether the compass button shows, and runs a one-time gift in steps set off by signals.
 * OnHunted waits for the right find, saves the completed flag and hands out the compasses.
 * OnHuntAnimationEnded then opens the notice, and closing that shows the hint and the button and
 * raises OnClosedPopUp. The flag is kept apart for the expert mode, so the gift can come once
 * there and once elsewhere.
 */
namespace Quillmere;

/// <summary>Hands out the first compasses at a set find of a set theme, and points at their button.</summary>
public sealed class CompassTutorial : Component
{
    public const string COMPASS_TUTORIAL_COMPLETED = "COMPASS_TUTORIAL_COMPLETED";
    public const string COMPASS_EXPART_TUTORIAL_COMPLETED = "COMPASS_EXPART_TUTORIAL_COMPLETED";

    public static readonly Signal OnClosedPopUp = new();

    private readonly RoundButton _compassBtn;
    private readonly CompassManager _compassMng;
    private readonly PopUpNewItemActivatedNotification _notice;
    private readonly Node _hint;
    /// <summary>
    /// True from the gift to the end of the next hunt animation, so that the notice opens for that
    /// find and not for later ones.
    /// </summary>
    private bool _isTutorial;

    public CompassTutorial(
        Node host,
        RoundButton compassBtn,
        CompassManager compassMng,
        PopUpNewItemActivatedNotification notice
    )
        : base(host)
    {
        (_compassBtn, _compassMng, _notice) = (compassBtn, compassMng, notice);
        _hint = compassBtn.Node.Child("CompassHint").Hide();
        Tip.Create(_hint, "compass_tip").At(-180, 330).Show();
        Ui.Icon(_hint, "ui-arrow", 120, "Arrow").At(0, 140).Bobbing(24, 0.4f);
        // The first press of the button has done what the hint asks, so the hint goes.
        compassBtn.OnClick.Add(() => _hint.Hide());
    }

    public static bool IsTutorialComplete
    {
        get => CloudData.Instance.Load(Key, false);
        set
        {
            CloudData.Instance.SaveBoth(Key, value);
            QM.GameEvents.Save();
        }
    }

    private static bool IsExpert => CurrentStates.Mode == PlayMode.ClassicExpert;
    /// <summary>
    /// Worked out at each use, so the flag read or written is that of the mode being played at the
    /// time.
    /// </summary>
    private static string Key => IsExpert ? COMPASS_EXPART_TUTORIAL_COMPLETED : COMPASS_TUTORIAL_COMPLETED;
    private static int CompassCnt =>
        RemoteValues.Int(IsExpert ? "tutorial_expert_compass_count" : "tutorial_compass_count").AppliedValue;
    private static LevelOrderSettingsList Orders => Injector.LevelOrderSettingsList;

    protected override void Start() => RefreshButton();

    protected override void OnEnable()
    {
        Listen(HuntController.OnHunted, OnHunted);
        Listen(HuntAnimation.OnHuntAnimationEnded, OnHuntAnimationEnded);
        Listen(_notice.OnClosed, OnPopUpClosed);
    }

    /// <summary>
    /// Before completion the answer depends on the theme's place in the order and on its finds, so
    /// this must run again when the tutorial's state changes.
    /// </summary>
    private void RefreshButton() =>
        _compassBtn.Show(
            IsTutorialComplete
                || Injector.TutorialSettings.IsCompassTutorialStarted(
                    Orders.Index,
                    Orders.Current.Index,
                    CurrentStates.Level.HuntedCount
                )
        );

    private void OnHunted()
    {
        // The flag is checked first, so reaching the same count again gives no second gift.
        if (
            IsTutorialComplete
            || !Injector.TutorialSettings.IsCompassTutorialCount(
                Orders.Index,
                Orders.Current.Index,
                CurrentStates.Level.HuntedCount
            )
        )
            return;
        // Set even when the count is zero or less: the tutorial then ends without gift or notice,
        // and the button is refreshed at once. With a gift, that refresh waits until the notice
        // closes.
        IsTutorialComplete = true;
        _isTutorial = CompassCnt > 0;
        // Saved with the flag, so that quitting under the notice does not lose the gift.
        if (_isTutorial)
            Injector.HelpItemShop.Gain(HelpItemType.Compass, CompassCnt);
        else
            RefreshButton();
    }

    private void OnHuntAnimationEnded()
    {
        // The signal also comes after ordinary finds, which must not open the notice.
        if (!_isTutorial)
            return;
        _isTutorial = false;
        _notice.Show().NumText.Text = $"{CompassCnt}";
        // This starts no search; it only has the arrow hung over the target once the player uses
        // the compass.
        _compassMng.SetArrowActive(true);
    }

    /// <summary>
    /// The hint points at the button, so both are brought up here, before listeners hear that the
    /// notice has closed.
    /// </summary>
    private void OnPopUpClosed()
    {
        _hint.Show();
        RefreshButton();
        OnClosedPopUp.Raise();
    }
}

namespace Quillmere;

/// <summary>Puts the cloud, analytics, reminders, consent, the review and announcements into the scenes.</summary>
public static class ServicesFeature
{
    /// <summary>Call it after the models are made: on a pause they must save before the cloud is pushed.</summary>
    public static void AddTo(Node kept, TitleScreen title)
    {
        var device = Device.Current;
        _ = new CloudSaveManager(kept.Child("Cloud"));
        _ = new CustomEventAnalyticsConnect(kept);
        _ = new UserEventSender(kept.Child("UserEvents"), new FindGameEventHandler(), new MergeEventHandler());
        _ = new PurchaseEventSender(kept.Child("PurchaseEvents"));
        _ = new NotificationInit(kept);
        _ = new TR.Notificatior(kept.Child("Reminders"));

        var sheets = Canvas.Root("Sheets", Layer.Outside).KeepAcrossScenes();
        _ = new SignInSheet(sheets, device.Cloud);
        _ = new ReviewSheet(sheets, device.Review);
        _ = new ConsentSheet(sheets, device.Consent);
        if (device.Settings.Consent is { TermsOfUse: { } terms, PrivacyPolicy: { } policy })
            _ = new GDPRManager(sheets, terms, policy);

        var consent = new AdsConcent(kept);
        _ = new GDPRFailed(title.Root, consent);
        _ = new OnGDPRApproved(kept, consent, new AttributionConnect(kept.Child("Attribution").Hide()).Node);
    }

    public static void AddTo(HuntScreen hunt)
    {
        _ = new PlayDataCounter(hunt.Logic);
        _ = new PlayDataEventSendController(hunt.Logic);
        _ = new InAppReview(hunt.Logic);
    }

    public static void AddTo(MenuScreen menu) => _ = new InAppMessaging(menu.Logic, new PopUpMessage(menu.Dialogs));
}

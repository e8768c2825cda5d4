namespace Quillmere;

/// <summary>Asks for a review after the first area that the player ever completes.</summary>
public sealed class InAppReview(Node node) : Component(node)
{
    public const string ALREADY_RATED_KEY = "ALREADY_RATED";

    public static void Show()
    {
        if (Device.Current.Prefs.GetInt(ALREADY_RATED_KEY, -1) != 1)
            FourceShow();
    }

    /// <summary>Asks even if that was done before.</summary>
    public static void FourceShow()
    {
        var review = Device.Current.Review;
        review.Request(isReady =>
        {
            if (isReady)
                review.Launch();
        });
        Device.Current.Prefs.SetInt(ALREADY_RATED_KEY, 1);
    }

    protected override void OnEnable() =>
        Listen(
            PlayDataState.OnCompletedPhaseCountChanged,
            total =>
            {
                if (total == 1)
                    Show();
            }
        );
}

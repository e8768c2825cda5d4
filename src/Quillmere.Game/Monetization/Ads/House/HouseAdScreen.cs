namespace Quillmere;

/// <summary>A full-screen house ad with its countdown. The game is paused under it.</summary>
public sealed class HouseAdScreen : Component
{
    private const float OrbitRadius = 370;

    /// <summary>Sums of frame times fall a hair short of round numbers.</summary>
    private const float Tolerance = 1e-4f;

    private readonly HouseAds _ads;

    /// <summary>Takes the rest of a double click on Close or Done, which would otherwise land on the game.</summary>
    private readonly ClosingCover _closing;
    private Node? _screen;

    public HouseAdScreen(Node node, HouseAds ads)
        : base(node)
    {
        _ads = ads;
        _closing = ClosingCover.Inside(node, node.GetInParents<Canvas>()?.Order ?? Layer.Outside);
    }

    protected override void OnEnable()
    {
        Node.IgnoresPause = true;
        Listen(_ads.OnPresent, type => Run(Present(type == AdType.Rewarded)));
    }

    private static void BuildPoster(Node screen, HouseAd ad)
    {
        var stage = screen.Child("Poster").At(0, 250);
        Effects.Rays(stage, 1300, Color.White.WithAlpha(0.35f));
        var disc = Ui.Pill(stage, "Disc", Palette.Cream)
            .WithRim(Color.White, 14)
            .WithLip(Palette.Shadow, 14)
            .Sized(480);
        Ui.Icon(disc.Node, ad.Picture, 320).Swaying();
        disc.PopIn();
        for (int i = 0; i < ad.Props.Length; i++)
        {
            var (sin, cos) = float.SinCos((i + 0.5f) * float.Tau / ad.Props.Length);
            var spot = Ui.Pill(stage, "Prop", Color.White.WithAlpha(0.85f))
                .Sized(170)
                .At(sin * OrbitRadius, cos * OrbitRadius);
            Ui.Icon(spot.Node, ad.Props[i], 116).Bobbing(8, 0.8f + i * 0.1f);
            spot.PopIn(0.3f + i * 0.2f);
        }
        Ui.Text(screen, ad.Title, 96).Bold(ad.Color.Darker(0.45f)).Sized(980, 130).At(0, -290);
        Ui.Paragraph(screen, ad.Line, 2, 52).Bold(ad.Color.Darker(0.45f)).Sized(900, 140).At(0, -430);
        HouseAd.Mark(screen, 64).Pin(Anchor.TopLeft, 36, -58);
    }

    private Routine Present(bool isRewarded)
    {
        // The counts may each be near the largest number, so their sum is taken in a wider type.
        var ad = HouseAd.All[
            ((long)AdCountState.InterstitialCount + AdCountState.TotalRewardedCount) % HouseAd.All.Length
        ];
        var settings = _ads.Settings;
        int seconds = (int)MathF.Ceiling(isRewarded ? settings.RewardedSeconds : settings.InterstitialSeconds);
        bool isWatched = false;

        Stage.Current.Pause();
        _screen = Ui.Box(Node, "HouseAd", ad.Color.Lighter(0.3f))
            .WithGradient(ad.Color.Darker(0.15f))
            .Fill()
            .Blocking()
            .Node;
        BuildPoster(_screen, ad);
        if (!isRewarded)
            Ui.Hotspot(_screen, () => Visit(ad.Opens, isWatched));
        var close = Ui.RoundButton(_screen, "Close", "ui-close", () => Close(isWatched), Palette.Red, 108)
            .Pin(Anchor.TopRight, -36, -36)
            .Show(isRewarded);
        var waiting = Ui.Panel(_screen, "Waiting").Sized(860, isRewarded ? 250 : 200).At(0, -700).Node;
        var countdown = Ui.Label(waiting, "Countdown", "", 50).At(Anchor.Top, 0, -62);
        var bar = Ui.Bar(waiting, "Progress", Palette.Gold).Sized(740, 40).At(Anchor.Top, 0, -134);
        Ui.Text(waiting, "ads_close_early", 34, Palette.SoftInk).At(Anchor.Bottom, 0, 52).Show(isRewarded);

        // The player waits on this countdown: it follows the clock however slow the frames, and stands still while
        // the window is minimised.
        for (float watched = 0; watched < seconds - Tolerance; watched += Time.UnscaledClockDelta)
        {
            bar.FillAmount = watched / seconds;
            countdown.Text = Localizer.Text(
                isRewarded ? "ads_reward_in" : "ads_continue_in",
                (int)MathF.Ceiling(seconds - watched - Tolerance)
            );
            yield return Wait.Frame;
        }

        isWatched = true;
        waiting.Hide();
        close.Show();
        Ui.Button(_screen, "Done", isRewarded ? "ads_collect" : "keep_playing", Palette.Green, () => Close(true))
            .Sized(620, 150)
            .At(0, -700)
            .PopIn();
    }

    /// <summary>A tap that leads away ends the ad; one on what is not yet open leaves it showing, under the note.</summary>
    private void Visit(HouseAdFeature feature, bool isWatched)
    {
        if (HouseAdVisit.IsOpen(feature))
            Close(isWatched);
        HouseAdVisit.Visit(feature);
    }

    private void Close(bool wasWatched)
    {
        StopRoutines();
        _screen?.Hide().Destroy();
        _closing.Raise();
        Stage.Current.Resume();
        _ads.Dismiss(wasWatched);
    }
}

using System.Globalization;

namespace Quillmere.Tests;

/// <summary>
/// The player sets the clock back a day, or puts it a day ahead, and, 33 seconds later, right again, with the game open
/// or closed each time. Every wait then shows and grants what it does for a player who left the clock alone.
/// </summary>
public sealed class ClockRoundTripTests
{
    private static readonly TimeSpan Back = TimeSpan.FromDays(1);
    private static readonly TimeSpan Between = TimeSpan.FromSeconds(33);
    private static readonly DateTime Now = Saves.NewPlayer.Now.UtcDateTime;
    private const float SecondsToLook = 1.1f;

    /// <param name="Setup">A player in the middle of the wait.</param>
    /// <param name="Open">Goes to the screen that shows the wait, after each start.</param>
    /// <param name="Look">What the screen shows, and what the wait has granted.</param>
    /// <param name="Begin">Starts the wait, once, on its screen.</param>
    private sealed record Wait(
        Setup Setup,
        Action<Harness> Open,
        Func<Harness, string> Look,
        Action<Harness>? Begin = null
    );

    private static readonly Dictionary<string, Wait> Waits = new()
    {
        ["chest"] = new(
            Saves
                .AtTheme(2)
                .WithItems()
                .WithChest(BonusChestType.Wait, 0)
                .WithSaved(BonusChest.TimeKey, Now.AddMinutes(30)),
            game => game.Play(),
            game => $"{game.Text("BonusChest/CaptionText")} {game.Get<BonusChest>().ChestType}"
        ),
        ["endless offer"] = new(
            Saves
                .AfterFirstTheme.WithRemote("enable_endless_offer", true)
                .WithSaved(ModelEndlessOffer.EndTimeSaveKey, Now.AddDays(1)),
            _ => { },
            game => $"{game.Text("EndlessOffer/CaptionText")} {Injector.ModelEndlessOffer.GetEnable()}"
        ),
        ["cash ads"] = new(
            Saves.MergeShopper(),
            OpenShop("OfferTab"),
            game => $"{game.Text("CashAd/Buy")} {game.Text("CashAd/TimeLeft")} {MergePurse.Cash}",
            game =>
            {
                for (int i = 0; i < 3; i++)
                    game.WatchAd("CashAd/Buy");
            }
        ),
        ["bonus pack"] = new(
            Saves.AtTheme(3).WithRemote("bonus_pack_day", 3).WithSaved(BonusPackManager.SaveKey, Now.AddHours(-1)),
            _ => { },
            game => game.Text("BonusPack/CaptionText")
        ),
        ["free draw"] = new(
            Saves.MergeShopper(coins: 25e6),
            OpenShop("ExpertTab"),
            game => game.Text("FreeDraw/Buy"),
            game =>
            {
                game.WatchAd("FreeDraw/Buy");
                game.Tap("Welcome");
            }
        ),
        // Away from the board, as long as it takes to put the clock right.
        ["offline bonus"] = new(
            Saves.MergeShopper(),
            game => game.OpenMergeBoard(),
            game => $"{string.Join(",", game.OpenDialogs)} {MergePurse.Coins}"
        ),
        ["continue finger"] = new(
            Saves.AfterFirstTheme,
            _ => { },
            // As the menu was made, and as it is made again.
            game =>
            {
                bool wasShown = game.IsShown("Finger");
                game.Do(() => Scenes.Load(SceneNames.ModeSelect));
                game.Wait(0.2f);
                return $"{wasShown} {game.IsShown("Finger")}";
            }
        ),
        ["limited no-ads"] = new(
            Saves
                .AtTheme(3)
                .With(device =>
                    device.Prefs.SetString(
                        NoAdState.Key,
                        Now.AddHours(2).ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture)
                    )
                ),
            _ => { },
            game =>
                $"{NoAdState.IsNoAd} {(int)(NoAdState.ExpiredTime - game.Clock.GetUtcNow().UtcDateTime).TotalMinutes}"
        ),
        ["season pass"] = new(
            Saves
                .AtTheme(5)
                .WithSeason()
                .WithSaved(
                    ModelSeasonPass.SaveKey,
                    new SeasonPassData
                    {
                        StartTime = Now.AddDays(-1),
                        EndTime = Now.AddDays(14),
                        NonOpen = false,
                    }
                ),
            _ => { },
            game => $"{game.Text("SeasonPass/CaptionText")} {ModelSeasonPass.Instance.Data.IsEnable}"
        ),
        // On its waiting day, an hour before it opens again.
        ["event days"] = new(
            Saves.AtTheme(3).WithEventSince(Now.AddHours(-47)),
            game => game.Tap("Footer/Event"),
            game => $"{game.IsShown("EventNormal/Play")} {game.Text("EventTime")}"
        ),
    };

    public static TheoryData<string, bool> Cases =>
        new(Waits.Keys.SelectMany(wait => new[] { (wait, false), (wait, true) }));

    [Theory]
    [MemberData(nameof(Cases))]
    public void Setting_the_clock_back_and_right_again_gains_nothing(string wait, bool isClosed)
    {
        var left = Play(Waits[wait], isClosed, moves: false);
        var moved = Play(Waits[wait], isClosed, moves: true);
        Assert.Equal(left, moved);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Putting_the_clock_forward_and_right_again_gains_nothing(string wait, bool isClosed)
    {
        var left = Play(Waits[wait], isClosed, TimeSpan.Zero);
        var moved = Play(Waits[wait], isClosed, Back);
        Assert.Equal(left, moved);
    }

    [Fact]
    public void The_free_expert_draw_still_waits_when_the_clock_is_right_again()
    {
        using var game = Harness.Start(Saves.MergeShopper(coins: 25e6));
        game.OpenMergeBoard();
        game.CloseMergeDialogs();
        game.Tap("Shop", "ExpertTab");
        game.WatchAd("FreeDraw/Buy");
        game.Tap("Welcome");
        game.Clock.Advance(-Back);
        game.Frame();
        game.Clock.Advance(Between);
        game.Clock.Move(Back);
        game.Frame();
        Assert.Matches(@"^13:59:[12]\d$", game.Text("FreeDraw/Buy"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Saved_moments_at_the_edge_of_time_follow_the_clock_without_a_fault(int edge)
    {
        var moment = edge > 0 ? DateTime.MaxValue.AddHours(-1) : DateTime.MinValue.AddHours(1);
        string[] keys =
        [
            BonusChest.TimeKey,
            ModelEndlessOffer.EndTimeSaveKey,
            CashAdTile.SAVE_KEY_TIME,
            BonusPackManager.SaveKey,
            ModelMergeGameExpert.SAVE_KEY_TIME,
            ContinueFinger.SaveKey,
            ModeSelectEvent.EventTimeKey,
            ModelMergeGame.SAVE_KEY_LAST_CLOSE_TIME,
        ];
        var setup = Saves.AtTheme(5).WithSeason().WithChest(BonusChestType.Wait, 0);
        setup = keys.Aggregate(
            setup,
            (saved, key) => saved.WithSaved(key, DateTime.SpecifyKind(moment, DateTimeKind.Utc))
        );
        setup = setup.WithSaved(
            ModelSeasonPass.SaveKey,
            new SeasonPassData
            {
                StartTime = moment,
                EndTime = moment,
                NonOpen = false,
            }
        );
        using var game = Harness.Start(setup);
        foreach (var by in new[] { -Back, Back, Back })
        {
            game.Clock.Move(by);
            game.Wait(SecondsToLook);
        }
        game.Restart(() => game.Clock.Move(-Back));
        game.Restart(() => game.Clock.Move(Back));
        Assert.Equal(SceneNames.ModeSelect, game.Scene);
    }

    /// <returns>What the screen shows while the clock is set back, and once it is right again.</returns>
    private static (string During, string After) Play(Wait wait, bool isClosed, bool moves) =>
        Play(wait, isClosed, moves ? -Back : TimeSpan.Zero);

    /// <returns>What the screen shows while the clock stands moved by that much, and once it is right again.</returns>
    private static (string During, string After) Play(Wait wait, bool isClosed, TimeSpan by)
    {
        using var game = Harness.Start(wait.Setup);
        wait.Open(game);
        wait.Begin?.Invoke(game);
        Change(game, isClosed, wait, by);
        game.Clock.Advance(Between);
        string during = Look(game, wait);
        Change(game, isClosed, wait, -by);
        return (during, Look(game, wait));
    }

    /// <summary>Gives the captions that change once a second the time to do so.</summary>
    private static string Look(Harness game, Wait wait)
    {
        game.Wait(SecondsToLook);
        return wait.Look(game);
    }

    /// <summary>The player moves the clock, and no time passes.</summary>
    private static void Change(Harness game, bool isClosed, Wait wait, TimeSpan by)
    {
        if (!isClosed)
        {
            game.Clock.Move(by);
            game.Frame();
            return;
        }
        game.Restart(() => game.Clock.Move(by));
        wait.Open(game);
    }

    private static Action<Harness> OpenShop(string tab) =>
        game =>
        {
            game.OpenMergeBoard();
            game.CloseMergeDialogs();
            game.Tap("Shop", tab);
        };
}

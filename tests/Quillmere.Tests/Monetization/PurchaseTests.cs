/*
 * Checks the store from price to delivery: buying, restoring, failing, crashing at each stage, and
 * what the shelves and the payment sheet show. The store's ledger lists what was paid for and
 * whether it is finished; the game's save holds the goods and its own notes of purchases. A
 * purchase is paid, granted in memory, committed at the end of the frame and then finished in the
 * ledger, so a crash in between is made good from what those two still hold. InTheStore opens the
 * store dialog during play, and OnTheStoreSheet goes on to a product's payment sheet.
 */
using System.Text.Json;
using static Quillmere.HelpItemType;

namespace Quillmere.Tests;

public sealed class PurchaseTests
{
    private static Setup Player => Saves.AfterFirstTheme.WithItems((Magnifier, 0));

    [Fact]
    public void Bought_items_arrive_and_the_purchases_are_counted_and_logged()
    {
        using var game = InTheStore(Player);
        List<PurchaseRecord> bought = [];
        Purchaser.OnBought.Add(bought.Add);
        Assert.Equal("$2.99", game.Text("BOOSTER_PACK_15/Buy"));
        Assert.False(game.IsShown("COMPASS_3"));

        game.Buy("BOOSTER_PACK_15/Buy");
        game.Buy("SeeMore", "COMPASS_3/Buy");
        game.Buy("COMPASS_3/Buy");

        // Two packs of three give 6 compasses and the booster pack the other 5.
        Assert.Equal((7, 11, 3), (game.Stock(Magnifier), game.Stock(Compass), game.Stock(Clock)));
        Assert.Equal("x11", game.Text("Owned/CompassCount"));
        Assert.Equal(3, game.Device.Store.Load(Purchaser.SAVEKEY_PURCHASE_COUNT, 0));
        // Repeated purchases share one entry per product, so compass_3 appears once with a count
        // of 2.
        Assert.Equal(
            [("booster_pack_15", 1), ("compass_3", 2)],
            PurchaserSave.LoadConsumable().Select(entry => (entry.Id, entry.Num))
        );
        Assert.Contains(
            "\"lastBuyTime\":\"2030-02-12T10:",
            game.Device.Store.Load(PurchaserSave.SaveKeyConsumable, "")
        );
        // Payload is a text that itself holds JSON, hence the second parse; its json property is a
        // text once more.
        var payload = JsonElement.Parse(JsonElement.Parse(bought[0].Receipt).GetProperty("Payload").GetString()!);
        Assert.Contains("booster_pack_15", payload.GetProperty("json").GetString());
        Assert.NotEmpty(payload.GetProperty("signature").GetString()!);
    }

    /// <summary>
    /// The stages of a purchase in the order they happen. The crash test compares them with &gt;
    /// and &gt;=, so a new one must go in at its place in time.
    /// </summary>
    public enum Moment
    {
        OnTheSheet,
        Paid,
        GrantedInMemory,
        /// <summary>
        /// The save holds the goods while the ledger still calls the purchase unfinished, so the
        /// store delivers it again.
        /// </summary>
        SavedButStoreNotTold,
        Finished,
    }

    [Theory]
    [MemberData(nameof(Crashes))]
    public void A_crash_at_any_step_leaves_what_was_paid_for_exactly_once(string product, int magnifiers, Moment moment)
    {
        using var game = InTheStore(Player);
        string ledger = Path.Combine(game.DataPath, "store-ledger.json");
        game.Tap($"{product}/Buy");
        game.Find("StoreSheet");
        if (moment > Moment.OnTheSheet)
            game.Tap("StoreSheet/Confirm");
        // Read before the grant, so it still has the purchase as unfinished; writing it back at
        // the crash makes the store forget that it was told.
        string? unfinished = File.Exists(ledger) ? File.ReadAllText(ledger) : null;
        // The last step of a frame is its commit; with that gone, the frame that grants is cut short.
        if (moment == Moment.GrantedInMemory)
            game.Stage.OnFrameEnded.Clear();
        if (moment > Moment.Paid)
            game.WaitUntil(() => game.Stock(Magnifier) > 0);
        if (moment == Moment.Finished)
            game.Frame();

        game.Crash(() =>
        {
            if (moment == Moment.SavedButStoreNotTold)
                File.WriteAllText(ledger, unfinished);
        });
        game.Wait(1);
        // A second crash shows that what the first recovery granted was saved, and that it is not
        // granted once more.
        game.Crash();
        game.Wait(1);

        Assert.Equal(moment == Moment.OnTheSheet ? 0 : magnifiers, game.Stock(Magnifier));
        Assert.All(game.Device.AppStore.Ledger.Entries, entry => Assert.True(entry.IsFinished));
        // The count is 1 where the save with the first grant survived. A purchase delivered afresh
        // after the crash brings its goods but is not counted, and one delivered twice does not
        // raise the count to 2.
        Assert.Equal(
            moment >= Moment.SavedButStoreNotTold ? 1 : 0,
            game.Device.Store.Load(Purchaser.SAVEKEY_PURCHASE_COUNT, 0)
        );
    }

    /// <summary>
    /// Five stages times two products make ten cases: one pack that can be bought again and one
    /// that is owned for good, as the two are recorded differently.
    /// </summary>
    public static IEnumerable<TheoryDataRow<string, int, Moment>> Crashes() =>
        Enum.GetValues<Moment>()
            .SelectMany(moment =>
                new TheoryDataRow<string, int, Moment>[]
                {
                    new("BOOSTER_PACK_15", 7, moment),
                    new("LIMITED_PACK", 10, moment),
                }
            );

    [Fact]
    public void An_unfinished_purchase_waits_until_loading_is_over()
    {
        // The ledger starts with a paid but unfinished purchase. Loading is not skipped here, so
        // the store is ready before mode select is reached.
        using var game = Harness.Start(
            Player.With(device => device.AppStore.Ledger.Add(new("1", "magnifier_3", IsFinished: false))) with
            {
                SkipsLoading = false,
            }
        );
        game.WaitForStore();
        game.Wait(1);
        Assert.Equal(0, game.Stock(Magnifier));

        game.WaitForScene(SceneNames.ModeSelect);
        game.Frame();
        Assert.Equal(3, game.Stock(Magnifier));
    }

    [Fact]
    public void An_empty_entry_in_the_ledger_is_left_out_and_the_purchase_beside_it_still_arrives()
    {
        using var game = Harness.Start(
            Player.With(device =>
                File.WriteAllText(
                    device.Folder.PathOf("store-ledger.json"),
                    """[null,{"transactionId":"1","productId":"magnifier_3","isFinished":false}]"""
                )
            )
        );
        game.WaitForStore();
        game.Wait(1);
        Assert.Equal(3, game.Stock(Magnifier));
        Assert.True(Assert.Single(game.Device.AppStore.Ledger.Entries).IsFinished);
        Assert.Contains("The store's ledger holds an empty entry, which is left out.", game.Errors);
    }

    /// <summary>
    /// Backing out and a declined payment end the same way: a notice, the store still open beneath
    /// it, no ledger entry, and the reason in the log.
    /// </summary>
    [Theory]
    [InlineData("Cancel", "{}", "UserCancelled")]
    [InlineData("Confirm", """{ "store": { "declinesPayments": true } }""", "PaymentDeclined")]
    public void A_purchase_that_does_not_go_through_gives_nothing_and_frees_the_screen(
        string answer,
        string settings,
        string reason
    )
    {
        using var game = InTheStore(Player with { Settings = settings });
        game.Tap("BOOSTER_PACK_15/Buy");
        game.Find("StoreSheet");
        Assert.True(game.Stage.IsPaused);

        game.Tap($"StoreSheet/{answer}", "PopUpPurchaseFailed/Ok", "PopUpStoreIAP/Close");

        Assert.False(game.Stage.IsPaused);
        Assert.Equal(0, game.Stock(Magnifier));
        Assert.Empty(game.Device.AppStore.Ledger.Entries);
        Assert.Contains(game.LogLines, line => line.Contains(reason));
    }

    [Fact]
    public void A_store_that_never_becomes_ready_shows_no_prices_and_blocks_nothing()
    {
        using var game = InTheStore(Player with { Settings = """{ "store": { "isAvailable": false } }""" });
        Assert.Equal("-", game.Text("NO_AD/Buy"));
        // Neither tap may start anything: an overlay waiting for an answer that does not come
        // would keep the store from being closed below.
        game.Tap("NO_AD/Buy", "Restore");
        game.Wait(2);
        game.Tap("PopUpStoreIAP/Close");
        Assert.Empty(game.OpenDialogs);
    }

    [Fact]
    public void Prices_appear_when_a_slow_store_answers()
    {
        using var game = InTheStore(Player with { Settings = """{ "store": { "answerSeconds": 15 } }""" });
        Assert.Equal("-", game.Text("NO_AD/Buy"));
        game.WaitForStore();
        Assert.Equal("$4.99", game.Text("NO_AD/Buy"));
    }

    [Fact]
    public void While_the_store_answers_the_spinner_steps_clockwise_by_45_degrees_ten_times_a_second_and_paints_only_itself()
    {
        using var game = InTheStore(
            Player with
            {
                Settings = """{ "store": { "answerSeconds": 3 } }""",
                WatchesPicture = true,
            }
        );
        game.WaitForStore();
        game.Tap("BOOSTER_PACK_15/Buy", "StoreSheet/Confirm");
        var spinner = game.Find("PurchaseLoading/Spinner");
        game.Wait(0.5f);
        // The spinner's bounds in pixels with a margin of 2; what a step paints must stay inside.
        var square = spinner.WorldRect.Transformed(game.Stage.Viewport.WorldToPixels).Grown(new(2));
        // The way the spinner's top points, in degrees anticlockwise on the screen.
        float Heading()
        {
            var up = spinner.ToWorld(new(0, 1)) - spinner.ToWorld(Vector2.Zero);
            return float.RadiansToDegrees(MathF.Atan2(up.Y, up.X));
        }
        // Starting values, taken once the spinner has been up for a while, so the painting of the
        // overlay itself is not counted.
        var (heading, painted, compared) = (Heading(), game.Stage.Picture.PaintedFrames, game.ComparedFrames);
        List<float> steps = [];
        for (int frame = 0; frame < 1 / Harness.FrameSeconds; frame++)
        {
            game.Frame();
            // Checked on every frame, so the spinner has to jump from one multiple of 45 to the
            // next and may not glide.
            Assert.Equal(0, spinner.Rotation % 45, 0.001f);
            if (Heading() is var now && MathF.Abs(now - heading) > 0.001f)
            {
                // Brings the change into the range from -180 to 180, since the heading jumps where
                // the circle closes: from -135 to 180 is 315, (315 + 540) % 360 = 135, and 135 -
                // 180 = -45.
                steps.Add((now - heading + 540) % 360 - 180);
                Assert.All(
                    game.Stage.Picture.Parts,
                    part => Assert.True(square.Contains(part.Min) && square.Contains(part.Max))
                );
            }
            heading = now;
        }
        Assert.InRange(steps.Count, 7, 10);
        Assert.All(steps, step => Assert.Equal(-45, step, 0.01f));
        // A frame between two steps paints nothing, and a step only the spinner's square.
        Assert.Equal(steps.Count, game.Stage.Picture.PaintedFrames - painted);
        Assert.Equal(steps.Count, game.ComparedFrames - compared);
        game.CheckPicture();
    }

    [Fact]
    public void Restoring_on_a_fresh_save_brings_back_what_is_owned_for_good_and_nothing_else()
    {
        // Four finished purchases that this save knows nothing of. compass_70 is a consumable and
        // already finished, so restoring must not bring its compasses back.
        using var game = InTheStore(
            Player.With(device =>
                Array.ForEach(
                    ["no_ad", "limited_pack", "theme_unlock03", "compass_70"],
                    id => device.AppStore.Ledger.Add(new(id, id, IsFinished: true))
                )
            )
        );
        Assert.False(Purchaser.Instance.IsNoAd());

        game.Tap("Restore");
        game.Wait(1);
        // A second restore must change nothing: the limited pack's 10 and 8 do not become 20 and
        // 16.
        game.Tap("Restore");
        game.Wait(1);

        Assert.True(Purchaser.Instance.IsNoAd());
        Assert.Equal((10, 8), (game.Stock(Magnifier), game.Stock(Compass)));
        Assert.False(Injector.LevelOrderSettingsList.Classic.LevelAt(2).IsLocked);
        // What is owned leaves the shelf, and the no-ads pack goes along with no_ad though it was
        // not bought itself; the bonus pack stays.
        Assert.Equal(["BONUS_PACK"], new[] { "LIMITED_PACK", "BONUS_PACK", "NO_AD", "NO_AD_PACK" }.Where(game.IsShown));
        Assert.Empty(PurchaserSave.LoadNonConsumable());
    }

    [Fact]
    public void Buying_what_is_owned_grants_nothing_more_and_closes_the_overlay()
    {
        using var game = InTheStore(Player);
        game.Buy("LIMITED_PACK/Buy");
        game.Do(() => Purchaser.Instance.BuyProductID("limited_pack"));
        game.Find(nameof(PurchaseLoading));
        game.ConfirmPurchase();

        Assert.False(game.IsShown(nameof(PurchaseLoading)));
        Assert.Equal(10, game.Stock(Magnifier));
        Assert.Equal(default, Assert.Single(PurchaserSave.LoadNonConsumable()).StopTime);

        // Taking ownership away keeps the entry and stamps its stop time, so an entry without one
        // means owned.
        game.Do(() => Purchaser.Instance.SaveNonConsumableState("limited_pack", false));
        Assert.False(Purchaser.Instance.IsPurchased("limited_pack"));
        Assert.NotEqual(default, Assert.Single(PurchaserSave.LoadNonConsumable()).StopTime);
    }

    [Fact]
    public void Unknown_products_fail_and_damaged_records_do_not_stop_the_store()
    {
        // Two kinds of trouble at the start: a purchase record with a bare number in its list, and
        // a paid purchase of a product the store does not know.
        using var game = Harness.Start(
            Player
                .WithSaved(PurchaserSave.SaveKeyConsumable, """[{"id":"clock_3"},3]""")
                .With(device => device.AppStore.Ledger.Add(new("1", "retired", IsFinished: false)))
        );
        // Paid for, in an earlier version: it was charged, so the notice must not say otherwise.
        Assert.Equal(
            (Localizer.Text("store_undelivered_title"), Localizer.Text("store_undelivered_message")),
            (game.Text("PopUpPurchaseFailed/Title"), game.Text("PopUpPurchaseFailed/Message"))
        );
        game.Tap("PopUpPurchaseFailed/Ok");
        // It is finished although nothing was delivered; left unfinished, it would come back at
        // the next start.
        Assert.True(Assert.Single(game.Device.AppStore.Ledger.Entries).IsFinished);

        game.Restart(() => File.WriteAllText(Path.Combine(game.DataPath, "store-ledger.json"), "[{"));
        // Nothing was charged this time, so the plain failure text is expected, not the one about
        // an undelivered purchase.
        game.Do(() => Purchaser.Instance.BuyProductID("retired"));
        Assert.Equal(Localizer.Text("store_failed_message"), game.Text("PopUpPurchaseFailed/Message"));
        game.Tap("PopUpPurchaseFailed/Ok");
        game.Do(() => Purchaser.Instance.BuyProductID("magnifier_3"));
        game.ConfirmPurchase();
        // The damaged list is dropped as a whole, clock_3 included, and the new purchase starts a
        // fresh one.
        Assert.Equal("magnifier_3", Assert.Single(PurchaserSave.LoadConsumable()).Id);
    }

    [Fact]
    public void The_merge_catalogue_says_that_a_product_it_no_longer_sells_could_not_be_delivered()
    {
        using var game = MergeUpgradeTests.Enter(Saves.MergeShopper());
        Quillmere.Merge.PurchaserMerge? catalogue = null;
        game.Do(() => catalogue = new(Node.Root("MergeCatalogue")));
        game.Device.AppStore.Ledger.Add(new("9", "retired_merge_pack", IsFinished: false));
        var purchase = new PurchaseRecord(
            new("retired_merge_pack", ProductType.Consumable, 1.99m, "USD", "$1.99"),
            "9",
            ""
        );
        game.Do(() => ((IStoreListener)catalogue!).ProcessPurchase(purchase));
        game.Wait(0.2f);
        Assert.Equal(
            (Localizer.Text("store_undelivered_title"), Localizer.Text("store_undelivered_message")),
            (game.Text("PopUpPurchaseFailed/Title"), game.Text("PopUpPurchaseFailed/Message"))
        );
        game.Tap("PopUpPurchaseFailed/Ok");
        Assert.True(game.Device.AppStore.Ledger.Entries.Single(entry => entry.TransactionId == "9").IsFinished);
    }

    /// <summary>
    /// A file address must not be opened, though it comes from the same remote value as the web
    /// one.
    /// </summary>
    [Theory]
    [InlineData("https://books.example/quillmere", 1)]
    [InlineData("file:///etc/passwd", 0)]
    public void The_banner_opens_only_web_addresses(string address, int opened)
    {
        using var game = InTheStore(
            Player.WithRemote("enable_book_banner", true).WithRemote("play_book_store_url", address)
        );
        game.Tap(nameof(BookBanner));
        Assert.Equal(opened, game.OpenedLinks.Count);
    }

    /// <summary>
    /// The heading shows when either switch is on, while each count follows its own; 30 December
    /// falls in a season and the usual February date does not.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Tickets_have_a_shelf_and_a_count_only_while_they_are_switched_on_or_a_season_runs(
        bool adSkipTickets,
        bool inSeason
    )
    {
        using var game = InTheStore(
            Player.WithRemote("enable_ad_skip_ticket", adSkipTickets) with
            {
                Now = inSeason ? new(2030, 12, 30, 12, 0, 0, TimeSpan.Zero) : Player.Now,
            }
        );
        game.Tap("SeeMore");
        Assert.Equal(
            (adSkipTickets || inSeason, adSkipTickets, inSeason),
            (game.IsShown("TicketsHeading"), game.IsShown("Owned/AdSkipTicketCount"), game.IsShown("Owned/TicketCount"))
        );
        Assert.True(game.IsShown("Owned/MagnifierCount"));
    }

    /// <summary>
    /// Goods are given in the order the sheet shows them. Step 10, with five of them, is tried in a
    /// taller and a wider window too, and the theme offer lists none since it opens a theme.
    /// </summary>
    [Theory]
    [InlineData("endless offer, step 2", "Endless offer bundle", "Magnifier x4, Compass x2, Trophy x10")]
    [InlineData(
        "endless offer, step 10",
        "Endless offer bundle",
        "Magnifier x14, Compass x9, Clock x5, StickyHand x3, Trophy x50"
    )]
    [InlineData(
        "endless offer, step 10",
        "Endless offer bundle",
        "Magnifier x14, Compass x9, Clock x5, StickyHand x3, Trophy x50",
        540,
        1260
    )]
    [InlineData(
        "endless offer, step 10",
        "Endless offer bundle",
        "Magnifier x14, Compass x9, Clock x5, StickyHand x3, Trophy x50",
        720,
        960
    )]
    [InlineData("store", "Royal hoard", "Magnifier x140, Compass x103, Clock x55, StickyHand x35")]
    [InlineData("merge shop", "Town cash", "MergeCash x2100")]
    [InlineData("merge special offer", "Special offer", "MergeGiftTicket x5, MergeCash x90")]
    [InlineData("theme offer", "Open Clover Farm", "")]
    public void The_store_sheet_lists_each_good_that_the_purchase_then_brings(
        string shelf,
        string name,
        string goods,
        int width = 540,
        int height = 960
    )
    {
        using var game = OnTheStoreSheet(shelf, (width, height));
        var listed = game.Find("StoreSheet/Items").Children.Where(good => good.IsActive).ToArray();
        // Cuts Count off the end of each node's name, so MagnifierCount with the text x4 becomes
        // Magnifier x4.
        Assert.Equal(
            (name, goods),
            (
                game.Text("StoreSheet/Name"),
                string.Join(", ", listed.Select(good => $"{good.Name[..^"Count".Length]} {Text(good, "Count")}"))
            )
        );

        var face = game.Find("StoreSheet/Sheet").WorldRect;
        var parts = listed
            .Select(good => (good.Name, good.WorldRect))
            .Concat(new[] { "Name", "Price" }.Select(part => (Name: part, game.Find($"StoreSheet/{part}").WorldRect)))
            .ToArray();
        Assert.All(parts, part => Assert.True(face.Contains(part.WorldRect.Min) && face.Contains(part.WorldRect.Max)));
        // The ordinal comparison takes each pair once and none with itself, and shrinking one side
        // by half a unit lets edges touch.
        Assert.Empty(
            from a in parts
            from b in parts
            where string.CompareOrdinal(a.Name, b.Name) < 0 && a.WorldRect.Grown(new(-0.5f)).Overlaps(b.WorldRect)
            select $"{a.Name} overlaps {b.Name}"
        );

        // Taken while the sheet still waits, so the difference after confirming is what the
        // purchase alone brought.
        var before = Holdings();
        game.ConfirmPurchase();
        var gained = Holdings()
            .Where(after => after.Value != before[after.Key])
            .Select(after => (after.Key, after.Value - before[after.Key]));
        // Both sides are sorted, as holdings need not come in the sheet's order. Without goods the
        // split gives an empty list, so a theme offer must change no holding.
        Assert.Equal(
            goods.Split(", ", StringSplitOptions.RemoveEmptyEntries).Order(),
            gained.Select(good => $"{good.Key} x{good.Item2}").Order()
        );
    }

    /// <summary>
    /// Reaches the payment sheet by the taps a player would make for each shelf and stops before
    /// paying. The merge shelves start from a save of their own, so the window size is set on that
    /// one too; a name not listed falls through to the theme offer.
    /// </summary>
    private static Harness OnTheStoreSheet(string shelf, (int, int) window)
    {
        var player = Saves.AfterFirstTheme with { Window = window };
        var endless = player
            .WithRemote("enable_endless_offer", true)
            .WithSaved(ModelEndlessOffer.EndTimeSaveKey, player.Now.DateTime.AddDays(1));
        var (game, taps) = shelf switch
        {
            "endless offer, step 2" => (
                Harness.Start(endless.WithSaved(ModelEndlessOffer.SaveKey, 2)),
                new[] { "EndlessOffer", "Step/Buy" }
            ),
            "endless offer, step 10" => (
                Harness.Start(endless.WithSaved(ModelEndlessOffer.SaveKey, 10)),
                ["EndlessOffer", "Step/Buy"]
            ),
            "store" => (Harness.Start(player), ["Store", "SeeMore", "BOOSTER_PACK_333/Buy"]),
            "merge shop" => (
                MergeUpgradeTests.Enter(Saves.MergeShopper() with { Window = window }),
                ["Shop", "OfferTab", "merge_game_cash4/Buy"]
            ),
            "merge special offer" => (
                MergeUpgradeTests.Enter(Saves.MergeShopper() with { Window = window }),
                ["SpecialOffer", "PopUpMargeGameSpecialOffer/Buy"]
            ),
            _ => (Harness.Start(player), ["Theme3", "PopUpThemeUnlock/Buy"]),
        };
        game.WaitForStore();
        game.Tap(taps);
        game.Find("StoreSheet/Sheet");
        // Lets the sheet come to rest before its parts are measured.
        game.Wait(0.5f);
        return game;
    }

    /// <summary>Everything countable that the player holds, by the name that the store's sheet gives it.</summary>
    private static Dictionary<string, int> Holdings() =>
        new([
            .. Enum.GetValues<HelpItemType>()
                .Select(type => KeyValuePair.Create($"{type}", Injector.OwnedHelpItems.GetItemCount(type))),
            new("Trophy", TrophyNumView.GetTrophyNum()),
            new("MergeCash", MergePurse.Cash),
            new("MergeGiftTicket", MergePurse.Tickets),
        ]);

    private static string Text(Node node, string part) =>
        node.Tree().First(child => child.Name == part).Get<Label>()!.PlainText;

    /// <summary>
    /// Opens the store from within a level. It does not wait for the store to answer, which lets
    /// the tests of a slow or missing store see the dialog without prices.
    /// </summary>
    private static Harness InTheStore(Setup setup)
    {
        var game = Harness.Start(setup);
        game.Play();
        game.Tap("Shop");
        return game;
    }
}

/*
 * Shows that each checker passes the built content and reports a fault when one thing in it is
 * changed. A test reads the content, makes altered copies with small local helpers, and hands the
 * checker, the sound value and the pairs of reason and copy to Expect. The reasons are pieces of
 * the checkers' messages, so rewording a message means changing it here too. Many cases rely on
 * what the first theme holds, such as the order of its areas and targets, and may need new values
 * when that theme changes.
 */
namespace Quillmere.Assets.Tests;

/// <summary>Each case breaks sound content in one way, and is named by the reason that the check must give.</summary>
public class RuleTests
{
    [Fact]
    public void BrokenMapsAreCaught()
    {
        // The copies made below share this map's drawings and its unchanged arrays, so they are
        // used only before it is disposed at the end of the test.
        using var map = Built.FirstMap;
        // Cover is an index into the covers, and a negative one means that the pin lies in the
        // open.
        var (pin, area) = (map.Pins.First(pin => pin.Cover < 0), map.Areas[0]);
        // Whatever is left out comes from the sound map, except the pins, which shrink to the one
        // open pin. Most copies therefore have too few pins as well, which does no harm because
        // Expect looks only for the named reason.
        MapFile With(
            MapPiece[]? pieces = null,
            SKRect[]? areas = null,
            MapPin[]? pins = null,
            MapCover[]? covers = null,
            MapMover[]? movers = null,
            MapTappable[]? taps = null
        ) =>
            new()
            {
                Drawings = map.Drawings,
                Pieces = pieces ?? map.Pieces,
                Areas = areas ?? map.Areas,
                Pins = pins ?? [pin],
                Covers = covers ?? map.Covers,
                Movers = movers ?? map.Movers,
                Tappables = taps ?? map.Tappables,
            };
        // Some cases turn on geometry. Area 0 given twice takes the place of area 1, so the areas
        // overlap and leave a gap. With areas 1 and 2 swapped, the second in the list no longer
        // borders the first. The mover starts 400 to the left of the pin and travels 400 to the
        // right, so it ends on top of it. A cover with the pin's own bounds serves two cases: it
        // is too small to hide the pin that names it, and it lies over a pin that does not.
        Expect(
            broken => new MapChecker(broken, Built.Pictures, ["key"]).Faults(),
            map,
            ("pieces of scenery", With(pieces: map.Pieces[..1999])),
            ("fewer than 200 pins", With(pins: map.Pins[..199])),
            ("moving decorations", With(movers: map.Movers[..11])),
            ("tappable decorations", With(taps: map.Tappables[..5])),
            ("do not run from 1", With(pins: map.Pins[1..])),
            ("3 to 5 areas", With(areas: [Geometry.WholeMap])),
            ("do not tile", With(areas: [area, area, map.Areas[2]])),
            ("too small", With(areas: [SKRect.Create(4320, 2400)])),
            ("touches no earlier", With(areas: [area, map.Areas[2], map.Areas[1]])),
            ("too few pins", With(pins: [.. map.Pins.Where(each => each.Area > 0)])),
            ("has no cover", With(covers: [])),
            ("not well inside", With(pins: [pin with { Centre = new(250, pin.Centre.Y) }])),
            ("too little of an item", With(pins: [pin with { Depth = 0 }])),
            (
                "gets in the way",
                With(movers: [map.Movers[0] with { Bounds = pin.Bounds.Moved(new(-400, 0)), Travel = new(400, 0) }])
            ),
            ("overlaps another", With(pins: [pin, pin with { Id = pin.Id + 1 }])),
            (
                "not hidden by its cover",
                With(
                    pins: [pin with { Cover = 0 }],
                    covers: [map.Covers[0] with { Area = pin.Area, Bounds = pin.Bounds }]
                )
            ),
            ("not its own", With(covers: [map.Covers[0] with { Bounds = pin.Bounds }]))
        );
        // The map is the sound one here and only the target differs: "key" passed above, but a
        // poodle stands in the scenery and would give a second, false answer to the player.
        Assert.Contains(
            "the scenery shows the target \"poodle\"",
            new MapChecker(map, Built.Pictures, ["poodle"]).Faults()
        );
    }

    [Fact]
    public void AnAreaWithoutALandmarkIsCaught()
    {
        using var map = Built.FirstMap;
        var landmarks = Built.Read<Landmark[]>(ThemeFiles.Landmarks(1));
        // The first case drops the landmarks from the top of area 2 downwards. The second leaves
        // all of them where they are but gives them size 200, which shows that a place inside the
        // area is not enough for a landmark to count.
        Expect<Landmark[]>(
            broken => Landmark.Faults(broken, map.Areas),
            landmarks,
            ("area 2 has no landmark", [.. landmarks.Where(landmark => landmark.Y < map.Areas[2].Top)]),
            ("area 0 has no landmark", [.. landmarks.Select(landmark => landmark with { Size = 200 })])
        );
    }

    [Fact]
    public void BrokenLevelsAreCaught()
    {
        using var map = Built.FirstMap;
        var plan = Built.Read<ThemePlan>(ThemeFiles.Levels(1));
        var classic = plan.Classic;
        ThemePlan Classic(LevelPlan level) => plan with { Classic = level };
        // Changes every target of the first list and keeps that list alone. A constant, as in UID
        // = 7, therefore makes all the targets share one value.
        static LevelPlan Each(LevelPlan level, Func<ItemOrder, ItemOrder> change) =>
            level with
            {
                Lists =
                [
                    [.. level.Lists[0].Select(change)],
                ],
            };
        // Keeps a stretch of the first list, in its order: ..^1 drops the last target, 1.. the
        // first, and ..0 leaves an empty list, which is a different fault from having no list.
        static LevelPlan Part(LevelPlan level, Range kept) => level with { Lists = [level.Lists[0][kept]] };
        // UIDs that count from 1 reach 0 when each is lowered by one, while setting all to 7
        // repeats one; both give the same message. Item type 5 is refused because ids 1 to 5 are
        // kept out of the album. Expert depends on the order of its targets: without the first,
        // the others move up one place, so the opening target is no longer in the open and the
        // next is no longer under the first cover. One copy thus serves both reasons.
        Expect(
            broken => new LevelChecker(1, map, broken, Built.Items).Faults(),
            plan,
            ("no target list", Classic(classic with { Lists = [] })),
            ("is empty", Classic(Part(classic, ..0))),
            ("12 to 40 item types", Classic(classic with { ItemTypes = classic.ItemTypes[..11] })),
            ("not in the album", Classic(classic with { ItemTypes = [.. classic.ItemTypes, 5] })),
            ("a threshold for each", Classic(classic with { PhaseUnlockCount = [26] })),
            ("cannot be opened", Classic(classic with { PhaseUnlockCount = [31, 60] })),
            ("UID twice, or 0", Classic(Each(classic, target => target with { UID = target.UID - 1 }))),
            ("UID twice, or 0", Classic(Each(classic, target => target with { UID = 7 }))),
            ("a pin twice", Classic(Each(classic, target => target with { PinID = 1 }))),
            ("not in the target's area", Classic(Each(classic, target => target with { PhaseIndex = 0 }))),
            ("the level lacks", Classic(Each(classic, target => target with { TypeID = 9999 }))),
            ("Classic has too few", Classic(Part(classic, ..^1))),
            ("Time has too little time", plan with { Time = plan.Time with { Limit = 60 } }),
            ("Score has too few", plan with { Score = Part(plan.Score, 1..) }),
            (
                "too many targets",
                plan with
                {
                    Couple = classic with
                    {
                        Lists =
                        [
                            [.. Enumerable.Repeat(classic.Lists[0][0], 202)],
                        ],
                    },
                }
            ),
            ("odd number", plan with { Couple = Part(plan.Couple, ..^1) }),
            ("last of its type", plan with { Couple = Part(plan.Couple, ..3) }),
            ("more than one type", plan with { Find = classic }),
            ("no target under a cover", plan with { Expert = Part(plan.Expert, 2..3) }),
            ("not in the open", plan with { Expert = Part(plan.Expert, 1..) }),
            ("not under the first cover", plan with { Expert = Part(plan.Expert, 1..) })
        );
        // The challenge must belong to theme 1, since it is checked against that theme's map.
        // Raising its area by one leaves its targets where they were, and so outside it.
        var challenge = Built.Read<ChallengePlan[]>(ThemeFiles.Challenges).First(each => each.Theme == 1);
        Expect(
            broken => LevelChecker.ChallengeFaults(broken, map, Built.Items),
            challenge,
            ("unknown variant", challenge with { Variant = "Vole" }),
            ("types 1 to 5", challenge with { Level = classic }),
            ("leaves its area", challenge with { Area = challenge.Area + 1 }),
            ("too little time", challenge with { Level = challenge.Level with { Limit = 10 } })
        );
    }

    [Fact]
    public void BrokenItemTypesAreCaught()
    {
        var items = Built.Items;
        // Taken from the album before anything is added, so that the new id 900 counts as an item
        // that no theme hides.
        var findable = items.Album.Select(item => item.Id).ToHashSet();
        ItemCatalogue Plus(int id, string picture, string kind = "Food") =>
            items with
            {
                Album = [.. items.Album, new(id, picture, kind)],
            };
        Expect(
            broken => CatalogueChecker.Faults(broken, Built.Pictures.Contains, key => key != "item_pie", findable),
            items,
            ("fewer than 250", items with { Album = items.Album[..249] }),
            ("not the six", Plus(900, "pie", "Pastry")),
            ("id is used twice", Plus(101, "pie")),
            ("ids 1 to 5", Plus(5, "pie")),
            ("picture is used twice", Plus(900, "crown")),
            ("three variants", items with { Specials = [] }),
            (
                "four seasons",
                items with
                {
                    Seasons = items.Seasons.ToDictionary(season => season.Key, season => season.Value[..9]),
                }
            ),
            ("no picture", Plus(900, "unheard-of")),
            ("has no name", Plus(900, "pie")),
            ("no theme hides", Plus(900, "pie"))
        );
    }

    [Fact]
    public void ABrokenOrderIsCaught()
    {
        var themes = Built.Read<ThemeSummary[]>(ThemeFiles.Kinds);
        int[] challenges = [.. Enumerable.Range(1, 24)];
        // The type is written out because the check uses the names Themes and Challenges. Only
        // theme 54 lacks a name in the texts given here.
        Expect<(ThemeSummary[] Themes, int[] Challenges)>(
            broken => OrderChecker.Faults(broken.Themes, broken.Challenges, key => key != "theme_name_54"),
            (themes, challenges),
            ("do not run from 1", (themes[..^1], challenges)),
            ("kinds of place", (themes[..13], challenges)),
            ("same kind", ([themes[0], themes[1] with { Kind = themes[0].Kind }], challenges)),
            ("has no name", ([new(54, "town")], challenges)),
            ("24 challenges", (themes, challenges[1..])),
            ("cannot be played", (themes, [46, .. challenges[1..]]))
        );
    }

    /// <summary>
    /// The sound value must give no faults at all, or a reason found in a broken copy might have
    /// been there before the change. A broken copy may give further faults, as long as one contains
    /// the reason. Assert.All goes through every case before it fails, so one run shows all the
    /// reasons that are missing.
    /// </summary>
    private static void Expect<T>(Func<T, Findings> check, T sound, params (string Reason, T Broken)[] cases)
    {
        Assert.Empty(check(sound));
        Assert.All(cases, entry => Assert.Contains(check(entry.Broken), fault => fault.Contains(entry.Reason)));
    }
}

namespace Quillmere.Assets;

/// <summary>Lays out one theme's level of every mode. Later themes have more targets and types, and less time.</summary>
/// <param name="variant">Empty for the levels that every player gets; another text draws other lists.</param>
public sealed class LevelPlanner(int theme, MapFile map, int[] types, string variant = "")
{
    public const int ThemeCount = 53;
    public const int FewestInArea = 30;
    public const int FewestTypes = 12;

    /// <summary>The target that the tutorials point at. The Expert tutorial uncovers the one after it.</summary>
    public const int TutorialTarget = 2;
    private const int Replays = 3;
    private readonly Dice _dice = new($"levels {theme}{variant}");

    public ThemePlan Plan()
    {
        for (int area = 0; area < map.Areas.Length; area++)
        {
            if (PinsOf(area).Count() is var places and < FewestInArea)
                throw new InvalidDataException(
                    $"Area {area} has {places} places to hide items, and needs {FewestInArea}."
                );
        }
        int areas = map.Areas.Length;
        int findTargets = Grow(2, 4);
        int timeTargets = Grow(45, 75) / areas;
        var plan = new ThemePlan(
            Classic: Classic(),
            Couple: Level(2 * (Grow(24, 44) / areas), spare: 0, inPairs: true),
            Find: OfOneType(Level(findTargets, spare: 0)) with
            {
                Limit = Seconds(findTargets * areas, Grow(28, 20)),
            },
            Score: Level(FewestInArea, spare: 0) with
            {
                Limit = Seconds(FewestInArea, Grow(30, 18)),
            },
            Time: Level(timeTargets, spare: 0) with
            {
                Limit = Seconds(timeTargets * areas, Grow(20, 13)),
            },
            Expert: Level(Grow(24, 34), spare: Grow(2, 0), covered: Grow(9, 15))
        );
        if (theme == 1)
            PrepareTutorials(plan);
        // Its own dice, so that the lists that players have already met stay as they were.
        return theme <= ThemePlan.ThemesWithVariantB
            ? plan with
            {
                ClassicB = new LevelPlanner(theme, map, types, " b").ClassicVariant(),
            }
            : plan;
    }

    private LevelPlan Classic() => Level(Grow(FewestInArea, 38), spare: Grow(4, 0));

    private LevelPlan ClassicVariant()
    {
        var classic = Classic();
        if (theme == 1)
            MoveTo(classic.Lists[0], TutorialTarget, TutorialPin());
        return classic;
    }

    private static float Seconds(int targets, int each) => MathF.Ceiling(targets * each / 15f) * 15;

    private int Grow(int first, int last) => (int)MathF.Round(first + (last - first) * (theme - 1f) / (ThemeCount - 1));

    private IEnumerable<MapPin> PinsOf(int area) => map.Pins.Where(pin => pin.Area == area);

    /// <param name="spare">How many targets may be left unfound when the next area opens.</param>
    /// <param name="covered">How many of an area's targets lie under covers, as far as there are any.</param>
    private LevelPlan Level(int perArea, int spare, bool inPairs = false, int covered = 0)
    {
        perArea = Math.Min(perArea, map.Pins.CountBy(pin => pin.Area).Min(area => area.Value));
        int[] thresholds = [.. Enumerable.Range(1, map.Areas.Length - 1).Select(area => area * perArea - spare)];
        return new(types, thresholds, [.. Enumerable.Range(0, Replays).Select(_ => List(perArea, inPairs, covered))]);
    }

    private ItemOrder[] List(int perArea, bool inPairs, int covered)
    {
        List<ItemOrder> list = [];
        var order = _dice.Shuffled(types);
        int areas = map.Areas.Length;
        int typesInArea = Math.Min(Math.Max(Grow(7, 12), (types.Length + areas - 1) / areas), perArea / 2);
        for (int area = 0; area < areas; area++)
        {
            var pins = _dice.Shuffled(PinsOf(area));
            var chosen = pins.Where(pin => pin.Cover >= 0)
                .Take(covered)
                .Union(pins.Where(pin => covered == 0 || pin.Cover < 0))
                .Union(pins);

            // Each area brings a few types of its own, so that the player has a short list to keep in mind.
            int first = area * types.Length / areas;
            foreach (var (i, pin) in _dice.Shuffled(chosen.Take(perArea)).Index())
            {
                int turn =
                    inPairs ? i / 2
                    : i < typesInArea * 2 ? i
                    : _dice.Below(typesInArea);
                list.Add(new(list.Count + 1, pin.Id, order[(first + turn % typesInArea) % order.Count], area));
            }
        }
        return [.. list];
    }

    private LevelPlan OfOneType(LevelPlan level) =>
        level with
        {
            Lists =
            [
                .. level.Lists.Zip(
                    _dice.Deal(types),
                    (list, type) => list.Select(target => target with { TypeID = type }).ToArray()
                ),
            ],
        };

    private void PrepareTutorials(ThemePlan plan)
    {
        var plain = TutorialPin();
        MoveTo(plan.Classic.Lists[0], TutorialTarget, plain);
        MoveTo(plan.Couple.Lists[0], TutorialTarget, plain);
        MoveTo(plan.Expert.Lists[0], TutorialTarget, plain);
        MoveTo(plan.Expert.Lists[0], TutorialTarget + 1, map.Pins.First(pin => pin.Cover == 0));
    }

    /// <summary>A pin in the open near the middle of area 0, where the first find is taught.</summary>
    private MapPin TutorialPin()
    {
        var sight = new PinSight(map, [PinSight.Card]);
        var middle = map.Areas[0].Centre();
        return PinsOf(0)
            .Where(pin => pin.Cover < 0 && sight.LeastShown(pin) > 0.95f)
            .MaxBy(pin => pin.Size - SKPoint.Distance(pin.Centre, middle) / 100)!;
    }

    /// <summary>Puts a target on a pin of its area, changing places with the target that was there.</summary>
    private static void MoveTo(ItemOrder[] list, int index, MapPin pin)
    {
        int other = Array.FindIndex(list, target => target.PinID == pin.Id);
        if (other >= 0)
            list[other] = list[other] with { PinID = list[index].PinID };
        list[index] = list[index] with { PinID = pin.Id };
    }
}

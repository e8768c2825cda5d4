/*
 * Checks a theme's level plans against its map and the item catalogue. Faults puts each mode
 * through TargetFaults and the rules common to all modes, marks the findings with the mode's name,
 * then applies the rules of single modes and, for theme 1, those of the tutorials. ChallengeFaults
 * stands apart from the instance and checks one challenge with the same TargetFaults and HasTime.
 * Both return an empty list when the rules hold.
 */
namespace Quillmere.Assets;

/// <summary>The rules that a theme's levels keep, so that each can be finished and the tutorials find their targets.</summary>
public sealed class LevelChecker(int theme, MapFile map, ThemePlan plan, ItemCatalogue items)
{
    private const int MostTypes = 40;
    private const int MostCoupleTargets = 200;
    private const float FewestSecondsPerTarget = 8;

    public Findings Faults()
    {
        Findings found = [];
        (string Mode, LevelPlan Level, bool IsTimed)[] levels =
        [
            ("Classic", plan.Classic, false),
            ("Couple", plan.Couple, false),
            ("Find", plan.Find, true),
            ("Score", plan.Score, true),
            ("Time", plan.Time, true),
            ("Expert", plan.Expert, false),
            .. plan.ClassicB is { } variantB
                ? [("Classic B", variantB, false)]
                : Array.Empty<(string, LevelPlan, bool)>(),
        ];
        foreach (var (mode, level, isTimed) in levels)
        {
            var own = TargetFaults(level, map);
            // Leaves at once with this finding alone, because Max below throws on an empty
            // sequence and the later rules read Lists[0].
            if (level.Lists.Length == 0)
                return [$"{mode} has no target list"];
            own.Require(
                level.ItemTypes.Length is >= LevelPlanner.FewestTypes and <= MostTypes,
                $"needs {LevelPlanner.FewestTypes} to {MostTypes} item types"
            );
            own.Require(
                level.ItemTypes.All(id => items.Album.Any(item => item.Id == id)),
                "has a type that is not in the album"
            );
            // The first area needs no threshold, so a map of three areas has two.
            own.Require(
                level.PhaseUnlockCount.Length == map.Areas.Length - 1,
                "needs a threshold for each further area"
            );
            own.Require(
                level.Lists.All(list => Opens(list, level.PhaseUnlockCount)),
                "has an area that cannot be opened"
            );

            // Score plays only as many of its list's targets as one area has.
            int targets = mode == "Score" ? LevelPlanner.FewestInArea : level.Lists.Max(list => list.Length);
            // Untimed modes pass whatever their limit. For Find and Time the longest list counts,
            // so that the limit suffices for the others too.
            own.Require(!isTimed || HasTime(level, targets), "has too little time");
            found.AddRange(own.Select(reason => $"{mode} {reason}"));
        }
        bool IsFull(ItemOrder[] list, int area) =>
            list.Count(target => target.PhaseIndex == area) >= LevelPlanner.FewestInArea;
        found.Require(
            Enumerable.Range(0, map.Areas.Length).All(area => IsFull(plan.Classic.Lists[0], area)),
            "Classic has too few targets in an area"
        );
        // The order of the types counts as well, not just which they are.
        found.Require(
            plan.ClassicB is null || plan.ClassicB.ItemTypes.SequenceEqual(plan.Classic.ItemTypes),
            "Classic B has other item types than Classic"
        );
        // Fails both ways: when an early theme lacks the variant and when a later theme has it.
        found.Require(
            (plan.ClassicB is not null) == (theme <= ThemePlan.ThemesWithVariantB),
            $"Classic B is wanted in themes 1 to {ThemePlan.ThemesWithVariantB} and nowhere else"
        );
        found.Require(plan.Score.Lists.All(list => IsFull(list, 0)), "Score has too few targets in area 0");
        found.Require(plan.Couple.Lists.All(list => list.Length <= MostCoupleTargets), "Couple has too many targets");
        // Targets are found in pairs of a type: with three of one type the last would have no
        // partner, while four make two pairs.
        found.Require(
            plan.Couple.Lists.All(list => list.CountBy(target => target.TypeID).All(type => type.Value % 2 == 0)),
            "Couple has an odd number of a type"
        );
        // An empty list has no type at all and fails here too.
        found.Require(
            plan.Find.Lists.All(list => list.DistinctBy(target => target.TypeID).Count() == 1),
            "Find has more than one type in a list"
        );
        // Covers are numbered from 0 and a negative number means in the open. A target without a
        // valid pin gives null, which does not count as covered.
        found.Require(
            plan.Expert.Lists.All(list => list.Any(target => PinOf(target, map)?.Cover >= 0)),
            "Expert has no target under a cover"
        );
        if (theme == 1)
            CheckTutorials(found);
        return found;
    }

    public static Findings ChallengeFaults(ChallengePlan challenge, MapFile map, ItemCatalogue items)
    {
        var (level, found) = (challenge.Level, TargetFaults(challenge.Level, map));
        found.Require(items.Specials.ContainsKey(challenge.Variant), "has an unknown variant");
        found.Require(level.ItemTypes.SequenceEqual(ChallengeRecipe.Types), "needs the types 1 to 5");
        found.Require(
            level.Lists.All(list => list.All(target => target.PhaseIndex == challenge.Area)),
            "leaves its area"
        );
        // Each list is held to its own length, unlike in Faults, where the longest decides.
        found.Require(level.Lists.All(list => HasTime(level, list.Length)), "has too little time");
        return found;
    }

    /// <summary>
    /// The limit is in seconds and may match the need exactly: 10 targets need at least 80.
    /// </summary>
    private static bool HasTime(LevelPlan level, int targets) => level.Limit >= targets * FewestSecondsPerTarget;

    /// <summary>
    /// Pin ids start at 1, so id 1 is Pins[0]. A missing target, an id of 0 or one past the end
    /// gives null, which fails the callers' comparisons instead of throwing.
    /// </summary>
    private static MapPin? PinOf(ItemOrder? target, MapFile map) =>
        target is { PinID: >= 1 } && target.PinID <= map.Pins.Length ? map.Pins[target.PinID - 1] : null;

    /// <summary>
    /// The threshold at index i is the number of targets in areas 0 to i together that opens area i
    /// + 1. With thresholds 5 and 12, six targets in area 0 and five in area 1, the first step
    /// holds, but 11 is less than 12, so area 2 would stay shut.
    /// </summary>
    private static bool Opens(ItemOrder[] list, int[] thresholds) =>
        thresholds.Index().All(step => list.Count(target => target.PhaseIndex <= step.Index) >= step.Item);

    private static Findings TargetFaults(LevelPlan level, MapFile map)
    {
        Findings found = [];
        foreach (var (i, list) in level.Lists.Index())
        {
            found.Require(list.Length > 0, $"list {i} is empty");
            // Zeros are dropped before the repeats, so either fault makes the count fall short:
            // UIDs 4, 4, 0 leave one of three.
            found.Require(
                list.Where(target => target.UID != 0).DistinctBy(target => target.UID).Count() == list.Length,
                $"list {i} has a UID twice, or 0"
            );
            found.Require(list.DistinctBy(target => target.PinID).Count() == list.Length, $"list {i} uses a pin twice");
            // A pin that does not exist gives null, equals no area and is reported here as well.
            found.Require(
                list.All(target => PinOf(target, map)?.Area == target.PhaseIndex),
                $"list {i} names a pin that is not in the target's area"
            );
            found.Require(
                list.All(target => level.ItemTypes.Contains(target.TypeID)),
                $"list {i} has a type that the level lacks"
            );
        }
        return found;
    }

    /// <summary>
    /// Reads the first Couple and Expert lists, so it must run after Faults has made sure that no
    /// mode is without lists.
    /// </summary>
    private void CheckTutorials(Findings found)
    {
        const int Taught = LevelPlanner.TutorialTarget;
        var (couple, expert) = (plan.Couple.Lists[0], plan.Expert.Lists[0]);
        // Only targets after the taught one count, so its partner must come later in the list. If
        // the list ends at or before that place, nothing is left to compare, the index is not read
        // and the rule fails.
        found.Require(
            couple.Skip(Taught + 1).Any(target => target.TypeID == couple[Taught].TypeID),
            "the Couple tutorial's target is the last of its type"
        );
        found.Require(
            PinOf(expert.ElementAtOrDefault(Taught), map) is { Area: 0, Cover: < 0 },
            "the Expert tutorial's first target is not in the open"
        );
        // The two targets are neighbours in the list and both in area 0, the only area that needs
        // no threshold to open. A list too short gives null and fails.
        found.Require(
            PinOf(expert.ElementAtOrDefault(Taught + 1), map) is { Area: 0, Cover: 0 },
            "the Expert tutorial's second target is not under the first cover"
        );
    }
}

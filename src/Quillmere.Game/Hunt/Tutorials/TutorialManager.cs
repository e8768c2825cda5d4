namespace Quillmere;

/// <summary>
/// Walks the player through the first level of the classic, couple and expert modes. Each tutorial is one routine that
/// waits for what the player does, so no order of taps can leave it behind.
/// </summary>
public sealed class TutorialManager(Node node, HuntScreen hunt) : Component(node)
{
    public const string KEY = "TUTORIAL_COMPLETED";
    public const string KEY_Couple = "TUTORIAL_COMPLETED_Couple";
    public const string KEY_Expart = "TUTORIAL_COMPLETED_Expart";
    private const float CloseUpZoom = 1.5f;

    private readonly TutorialOverlay _overlay = new(
        node.Child("Overlay").Fill(),
        hunt.Hud,
        hunt.SafeArea,
        hunt.Header,
        hunt.Footer
    );
    private Action? _ringAction;
    private int _finds;
    private int _coversOpened;
    private bool _isClosingTapped;

    public static bool IsTutorialCompleted => IsDone(KEY);
    public static bool IsTutorialCompletedCouple => IsDone(KEY_Couple);
    public static bool IsTutorialCompletedExpart => IsDone(KEY_Expart);

    /// <summary>Whether the level in play is a mode's first and that mode's tutorial is still to be done.</summary>
    public static bool IsPendingHere =>
        CurrentStates.PlayingLevel?.LevelID % 1000 == 1 && ModeKey is { } key && !IsDone(key);

    private static TutorialSettings Settings => Injector.TutorialSettings;

    private static string? ModeKey =>
        CurrentStates.Mode switch
        {
            PlayMode.Classic => KEY,
            PlayMode.Couple => KEY_Couple,
            PlayMode.ClassicExpert => KEY_Expart,
            _ => null,
        };

    protected override void OnEnable()
    {
        Listen(QM.GameEvents.OnMapStructSet, TutorialDelay);
        Listen(HuntController.OnHunted, () => _finds++);
        Listen(HuntController.OnHuntedMulti, () => _finds++);
        Listen(CoverObject.OnHidden, OnCoverHidden);
        Listen(_overlay.OnRingTapped, () => _ringAction?.Invoke());
        Listen(_overlay.OnClosingTapped, () => _isClosingTapped = true);
    }

    private static bool IsDone(string key) => !Injector.IsNeedTutorial || Device.Current.Prefs.HasKey(key);

    /// <summary>The item at an index; where that one is gone or covered, the last that is still to be had.</summary>
    private static HuntableItem? ItemAt(ThemeObject theme, int index) =>
        theme
            .Items.Skip(index)
            .Take(1)
            .Concat(theme.Items.Reverse())
            .Where(item => !item.IsHunted)
            .OrderBy(item => theme.CoverOver(item) is not null)
            .FirstOrDefault();

    private void TutorialDelay()
    {
        StopRoutines();
        Clear();
        _overlay.ShowClosing(false);
        if (!IsPendingHere || CurrentStates.ThemeObject is not { } theme)
            return;
        Run(ModeKey == KEY_Couple ? DelayTutorialCouple(theme) : DelayTutorial(theme, ModeKey!));
    }

    private void OnCoverHidden() => _coversOpened++;

    /// <summary>The classic tutorial, one find; the expert one adds a cover and the find under it.</summary>
    private Routine DelayTutorial(ThemeObject theme, string key)
    {
        yield return Wait.For(CloseUp(theme));
        yield return Wait.For(Tutorial1(theme));
        if (key == KEY_Expart)
        {
            yield return Wait.For(Tutorial2(theme));
            yield return Wait.For(Tutorial3(theme));
        }
        theme.Map.PinchWithAnimation(RemoteValues.Float("first_view_zoom_rate").AppliedValue);
        yield return Wait.For(Tutorial4());
        Complete(key);
    }

    /// <summary>The couple tutorial: the first of a pair, then its partner.</summary>
    private Routine DelayTutorialCouple(ThemeObject theme)
    {
        yield return Wait.For(CloseUp(theme));
        // The second step follows the selection, whichever item the player has made that.
        for (int findsBefore = _finds; _finds == findsBefore; )
        {
            var selected = hunt.Controller.Selecting;
            var item = selected is null
                ? ItemAt(theme, Settings.TargetCoupleIndex)
                : hunt.Controller.Candidates.LastOrDefault();
            if (item is null)
                break;
            yield return Wait.For(
                selected is null
                    ? Tutorial1Couple(theme, item, findsBefore)
                    : DelayTutorialCouple2(theme, item, selected, findsBefore)
            );
        }
        Clear();
        theme.Map.PinchWithAnimation(RemoteValues.Float("first_view_zoom_rate").AppliedValue);
        Complete(KEY_Couple);
    }

    private Routine CloseUp(ThemeObject theme)
    {
        _overlay.Block(true);
        theme.Map.PinchRect(CloseUpZoom);
        yield return Wait.Seconds(1);
    }

    /// <summary>The first find.</summary>
    private Routine Tutorial1(ThemeObject theme) =>
        TeachFind(theme, Settings.TargetIndex1, "tutorial_find", tipDelay: 1);

    /// <summary>A cover to tap away.</summary>
    private Routine Tutorial2(ThemeObject theme)
    {
        int openedBefore = _coversOpened;
        var covers = theme.Areas[0].CoverObjects;
        if (
            covers.Skip(Settings.TargetCoverObjectIndex).Concat(covers).FirstOrDefault(cover => cover.IsCovering) is
            { } target
        )
            yield return Wait.For(
                Step(theme, target.Node, target.Tappable.Tap, "tutorial_cover", 0, () => _coversOpened > openedBefore)
            );
    }

    /// <summary>The find that the cover hid.</summary>
    private Routine Tutorial3(ThemeObject theme) =>
        TeachFind(theme, Settings.TargetIndex2, "tutorial_uncovered", tipDelay: 0);

    /// <summary>The closing words, until the player taps them away.</summary>
    private Routine Tutorial4()
    {
        _isClosingTapped = false;
        _overlay.ShowClosing(true);
        yield return Wait.Until(() => _isClosingTapped);
        CloseTutorial4();
    }

    private void CloseTutorial4() => _overlay.ShowClosing(false);

    /// <summary>The first of a pair.</summary>
    private Routine Tutorial1Couple(ThemeObject theme, HuntableItem item, int findsBefore)
    {
        yield return Wait.For(
            Step(
                theme,
                item.Node,
                item.Hunt,
                "tutorial_couple_first",
                1,
                () => hunt.Controller.Selecting is not null || _finds > findsBefore
            )
        );
    }

    private Routine DelayTutorialCouple2(ThemeObject theme, HuntableItem item, HuntableItem selected, int findsBefore)
    {
        _overlay.Block(true);
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(Tutorial2Couple(theme, item, selected, findsBefore));
    }

    /// <summary>Its partner.</summary>
    private Routine Tutorial2Couple(ThemeObject theme, HuntableItem item, HuntableItem selected, int findsBefore)
    {
        yield return Wait.For(
            Step(
                theme,
                item.Node,
                item.Hunt,
                "tutorial_couple_second",
                0.5f,
                () => hunt.Controller.Selecting != selected || _finds > findsBefore
            )
        );
    }

    private Routine TeachFind(ThemeObject theme, int index, string tip, float tipDelay)
    {
        int findsBefore = _finds;
        if (ItemAt(theme, index) is { } item)
            yield return Wait.For(Step(theme, item.Node, item.Hunt, tip, tipDelay, () => _finds > findsBefore));
        Clear();
    }

    /// <summary>Brings a target to the middle, rings it, and waits. A tap on the ring does the deed for the player.</summary>
    private Routine Step(ThemeObject theme, Node target, Action deed, string tip, float tipDelay, Func<bool> isDone)
    {
        theme.Map.FocusWithAnimation(target);
        _overlay.PointAt(target);
        _ringAction = deed;
        yield return Wait.Seconds(tipDelay);
        _overlay.ShowTip(tip);
        _overlay.Block(false);
        yield return Wait.Until(isDone);
        theme.Map.CancelFocus();
        Clear();
    }

    private void Clear()
    {
        _ringAction = null;
        _overlay.PointAt(null);
        _overlay.ShowTip(null);
        _overlay.Block(false);
    }

    private static void Complete(string key)
    {
        CurrentStates.Level.Save();
        CloudData.Instance.SavePrefs(key, 0);
        QM.GameEvents.Save();
    }
}

/*
 * Turns the signals of the hunt into motion and answers with signals of its own when the motion is
 * over. A find goes through Animate or AnimateMulti and ends in Land, which raises
 * OnHuntAnimationEnded once for each item. A completed phase or theme fills the gauge and shows a
 * banner; when the banner ends, ResetGauge puts the gauge back and raises the matching signal. The
 * theme banner stays up until OnInitNext hides it.
 */
namespace Quillmere;

/// <summary>Flies found items to the footer, celebrates areas and themes, and says when each of those has ended.</summary>
public sealed partial class HuntAnimation(Node canvas, FooterUI footer) : Component(canvas)
{
    private const float FlightSeconds = 0.6f;
    private const float LandingScale = 0.15f;
    private const float PunchAmount = 0.25f;
    private const float PunchSeconds = 0.5f;
    private const float GaugeResetSeconds = 0.3f;

    /// <summary>The item has arrived, or has nowhere to fly to, and is hidden.</summary>
    public static readonly Signal<HuntableItem> OnHuntAnimationEnded = new();
    public static readonly Signal OnChangePhaseAnimationEnded = new();

    /// <summary>The theme's celebration is over: time to build the next.</summary>
    public static readonly Signal OnChangeThemeAnimationFirstEnded = new();

    /// <summary>The next theme is on the screen: time for its dialog.</summary>
    public static readonly Signal OnChangeThemeAnimationLastEnded = new();
    public static readonly Signal OnPreCompleteThemeAnimationEnded = new();

    private readonly AnimationEventHandler _phaseCompEffect = Celebration.Area(canvas);
    private readonly AnimationEventHandler _themeCompEffect = Celebration.Theme(canvas);
    private readonly AnimationEventHandler _themePreCompEffect = Celebration.AlmostDone(canvas);

    private static PlayingLevelState Level => CurrentStates.Level;
    private DonutGaugeUI Gauge => footer.Normal.DonutGaugeUI;

    public void Animate(HuntableItem item)
    {
        if (Level.LevelSettings is LevelSpecialModeSettings { SpecialSetting: var variant })
        {
            // The tool is shown for every variant. If the variant does not move items, SpecialAnim
            // shrinks the item where it lies, and it lands after AnimTime without a flight.
            var effect = new SpecialAnim(item, variant);
            if (!variant.IsHuntMove)
            {
                After(effect.AnimTime, () => Land(item));
                return;
            }
        }
        // A single tile takes precedence over the list. With no tile for the type the item lands
        // at once, so that listeners still get their signal.
        if ((footer.SingleTile ?? footer.List.GetItemUI(item.TypeID)) is not { } tile)
        {
            Land(item);
            return;
        }
        _ = new TrailEffectHunt(item.Node);
        // For the list, MoveScroll both scrolls to the type and gives the point to fly to.
        Fly(item, footer.SingleTile?.Node.WorldCenter ?? footer.List.MoveScroll(item.TypeID))
            .OnComplete(() =>
            {
                Land(item);
                Punch(tile);
            });
    }

    /// <summary>
    /// Flies a group to one tile. The list must not be empty, and its first item decides the type
    /// for all of them.
    /// </summary>
    public void AnimateMulti(List<HuntableItem> items)
    {
        int type = items[0].TypeID;
        footer.List.Unfocus(type);
        var goal = footer.List.MoveScroll(type);
        items.ForEach(item => Fly(item, goal));
        After(FlightSeconds, () => Punch(footer.List.GetItemUI(type)));
        // The items stay on the tile through its punch and land together, 0.6 + 0.5 = 1.1 s after
        // the start.
        After(FlightSeconds + PunchSeconds, () => items.ForEach(Land));
    }

    public void FocusOnSelected(HuntableItem item) => footer.List.Focus(item.TypeID);

    public void ChangeGauge() => Gauge.SetRate(Level.HuntedCount, Level.NextPhaseCount);

    public void ChangePhase(string theme, int prev, int next)
    {
        Celebrate(_phaseCompEffect);
        GuidanceChallengeMode(prev);
    }

    public void CompleteTheme(string theme)
    {
        // The phase banner may still be up when the theme is completed, and would otherwise share
        // the screen with this one.
        _phaseCompEffect.Hide();
        Celebrate(_themeCompEffect);
    }

    public void PreCompleteTheme(string theme) => _themePreCompEffect.Show();

    protected override void OnEnable()
    {
        Listen(HuntController.OnHunted, Animate);
        Listen(HuntController.OnHuntedMulti, AnimateMulti);
        Listen(HuntController.OnSelected, FocusOnSelected);
        Listen(PlayingLevelState.OnValueChanged, ChangeGauge);
        Listen(PlayingLevelState.OnPhaseChanged, ChangePhase);
        Listen(PlayingLevelState.OnThemeCompleted, CompleteTheme);
        Listen(LevelManager.OnNextThemeInited, OnInitNext);
        Listen(_phaseCompEffect.OnEnded, () => ResetGauge(OnChangePhaseAnimationEnded, _phaseCompEffect));
        // No effect is passed for hiding here: the theme banner stays until the next theme is
        // ready, while the phase banner above goes with the gauge reset.
        Listen(_themeCompEffect.OnEnded, () => ResetGauge(OnChangeThemeAnimationFirstEnded));
        Listen(_themePreCompEffect.OnEnded, OnPreCompleteThemeAnimationEnd);
    }

    private static void Land(HuntableItem item)
    {
        // The item is hidden before the signal, so listeners find it already gone.
        item.Hide();
        OnHuntAnimationEnded.Raise(item);
    }

    /// <summary>
    /// Finds can follow each other within half a second. Ending the old tween and going back to
    /// scale 1 keeps a new punch from starting at a half-grown size.
    /// </summary>
    private static void Punch(ItemUI? tile) => tile?.Face.KillTweens().Scaled(1).PunchScale(PunchAmount, PunchSeconds);

    private Tween Fly(HuntableItem item, Vector2 goal)
    {
        // The item moves over to this component's node, so its flight no longer depends on its
        // former parent.
        item.Node.SetParent(Node);
        return item.ArcToWorld(goal, FlightSeconds, Ease.OutSine, Ease.InBack)
            .ScaleTo(LandingScale, FlightSeconds, Ease.InBack);
    }

    private void Celebrate(AnimationEventHandler effect)
    {
        // The count is given as its own goal to show a full gauge: 5 of 5, even if the next phase
        // already asks for 12.
        Gauge.SetRate(Level.HuntedCount, Level.HuntedCount);
        effect.Show();
    }

    private void ResetGauge(Signal ended, AnimationEventHandler? effectToHide = null)
    {
        // The gauge first goes back to the real count and goal; the signal waits 0.3 s, until the
        // pulse starts.
        ChangeGauge();
        After(
            GaugeResetSeconds,
            () =>
            {
                effectToHide?.Hide();
                Gauge.Pulse();
                ended.Raise();
            }
        );
    }

    private void OnPreCompleteThemeAnimationEnd()
    {
        EditorLog.LogError(nameof(OnPreCompleteThemeAnimationEnd));
        _themePreCompEffect.Hide();
        OnPreCompleteThemeAnimationEnded.Raise();
    }
}

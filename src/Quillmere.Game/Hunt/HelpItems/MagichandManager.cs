namespace Quillmere;

/// <summary>
/// The magic hand: finds three items by itself (three pairs in Couple mode), pulling covers off on the way. While it
/// works the map takes no presses, so that none can move a Couple selection between the two finds of a pair.
/// </summary>
public sealed class MagichandManager(Node node, MagicHand hand, HuntController hunt, HelpItemBar helpItems)
    : Component(node)
{
    private const int Catches = 3;
    private const float CloseUpZoom = 1.5f;

    // The catches of the spent hand that have not landed yet.
    private readonly List<HuntableItem> _waiting = [];
    private bool _isInFlight;

    /// <summary>Over the map and under the buttons.</summary>
    private readonly Node _mapCover = Canvas.Root("HandAtWork", Layer.Background + 1).Blocking().Hide();

    public bool IsUsing
    {
        get;
        private set => _mapCover.SetActive(field = value);
    }

    /// <summary>The button's action. With nothing to catch, nothing is spent.</summary>
    public void CheckCount()
    {
        if (!helpItems.IsAnyInUse && hunt.Candidates.Any() && Injector.OwnedHelpItems.Spend(HelpItemType.StickyHand, 1))
        {
            Injector.OwnedHelpItems.BeginInFlight(HelpItemType.StickyHand);
            _isInFlight = true;
            Search();
        }
    }

    public void Search()
    {
        var targets = CalcFarthestItem(CurrentStates.Mode == PlayMode.Couple ? 2 * Catches : Catches);
        _waiting.Clear();
        _waiting.AddRange(targets);
        Run(CatchAll(targets));
    }

    protected override void OnEnable()
    {
        Listen(HuntController.OnHunted, item => Caught([item]));
        Listen(HuntController.OnHuntedMulti, Caught);
    }

    // Leaving the hunt keeps the hand spent, as it always has; only a kill gives it back.
    protected override void OnDisable()
    {
        IsUsing = false;
        Landed();
    }

    // The frame of the last catch is the one that lets the hand go.
    private void Caught(List<HuntableItem> found)
    {
        if (_waiting.RemoveAll(found.Contains) > 0 && _waiting.Count == 0)
            Landed();
    }

    private void Landed()
    {
        _waiting.Clear();
        if (!_isInFlight)
            return;
        _isInFlight = false;
        Injector.OwnedHelpItems.EndInFlight(HelpItemType.StickyHand);
    }

    /// <summary>The farthest unfound items; in Couple mode each is followed by its partner.</summary>
    public List<HuntableItem> CalcFarthestItem(int count)
    {
        hunt.Unselect();
        var left = hunt.Candidates.ToList();
        List<HuntableItem> targets = [];
        while (targets.Count < count)
        {
            bool needsPartner = CurrentStates.Mode == PlayMode.Couple && targets.Count % 2 == 1;
            if (
                (
                    needsPartner
                        ? left.Find(targets[^1].IsPartnerOf)
                        : left.MaxBy(item => item.Node.WorldPosition.Length())
                )
                is not { } pick
            )
                break;
            left.Remove(pick);
            targets.Add(pick);
        }
        return targets;
    }

    private Routine CatchAll(List<HuntableItem> targets)
    {
        IsUsing = true;
        hand.OpenAnim();
        foreach (var item in targets)
        {
            if (IsStillHidden(item) && CurrentStates.ThemeObject is { } theme)
                yield return Wait.For(CatchOne(theme, item));
        }
        // Whatever it could not catch (found by the player meanwhile, or gone) no longer waits.
        Landed();
        hand.CloseAnim();
        yield return Wait.Seconds(1);
        IsUsing = false;
    }

    private static bool IsStillHidden(HuntableItem item) => item is { IsHunted: false, Node.IsActive: true };

    private Routine CatchOne(ThemeObject theme, HuntableItem item)
    {
        FocusRingUI? ring = null;
        if (theme.CoverOver(item) is { } cover)
        {
            theme.Map.FocusWithAnimation(cover.Node, zoom: true, 1);
            cover.PlayFocusAnimation();
        }
        else
        {
            theme.Map.FocusWithAnimationMagicHand(item.Node, zoom: true, CloseUpZoom);
            ring = new FocusRingUI(theme.Map, item.Node);
        }
        yield return Wait.Seconds(0.1f);
        UserInputHandler.OnTouched.Raise(Vector2.Zero);
        yield return Wait.Seconds(0.9f);
        theme.Map.CancelFocus();
        ring?.Remove();

        if (IsStillHidden(item) && theme.CoverOver(item) is not null)
        {
            yield return Wait.For(hand.Catch(item, () => theme.CoverOver(item)?.Tappable.Tap()));
            yield return Wait.Seconds(0.2f);
        }
        if (IsStillHidden(item))
            yield return Wait.For(hand.Catch(item, () => Grab(item)));
    }

    private static void Grab(HuntableItem item)
    {
        if (IsStillHidden(item))
            item.Hunt();
    }
}

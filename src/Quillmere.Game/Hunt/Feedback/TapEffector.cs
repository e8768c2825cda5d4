/*
 * Answers each single find with one shared bubble that shows the count and, when the kind is
 * complete, a check mark. ShowNotice runs as a routine for each find, so several can overlap on
 * the same bubble. A touch hides it, and so does a completed area after two seconds.
 */
namespace Quillmere;

/// <summary>Shows, by each find, how many of its kind are found.</summary>
public sealed class TapEffector(Node node) : Component(node)
{
    private const float CheckDelay = 0.6f;
    private const float HideAfterAreaSeconds = 2;
    private static readonly Vector2 Offset = new(0, 120);

    private readonly TargetGetNotificationUI _popUp = new(node.Child("FindNotice"));

    public void HideNotice() => _popUp.Hide();

    protected override void OnEnable()
    {
        Listen(HuntController.OnHunted, item => Run(ShowNotice(item)));
        Listen(UserInputHandler.OnTouched, HideNotice);
        Listen(PlayingLevelState.OnPhaseCompleted, () => After(HideAfterAreaSeconds, HideNotice));
    }

    private Routine ShowNotice(HuntableItem item)
    {
        // Shrinking the screen by half the bubble's size keeps the whole bubble visible. The place
        // is taken before the wait, since the item is about to fly off.
        var room = Screen.Rect.Grown(-_popUp.Node.Size / 2);
        var place = Vector2.Clamp(item.Node.WorldPosition + Offset, room.Min, room.Max);
        // The press that found the item also counts as a touch, which hides the notice, later in this frame.
        yield return Wait.EndOfFrame;
        var level = CurrentStates.Level;
        if (!level.TypedItemCount.TryGetValue(item.TypeID, out var count))
            yield break;
        // Special and Daily count over the whole level, the other modes over the item's kind.
        var (found, total) = CurrentStates.Mode is PlayMode.Special or PlayMode.Daily
            ? (level.HuntedCount, level.HuntableItemDatas.Length)
            : (count.Hunted, count.Total);
        // Hiding first makes Show enable the bubble anew, which restarts its animation.
        _popUp.Hide().Show().Node.WorldPosition = place;
        _popUp.SetIcon(item.Icon);
        _popUp.SetHeader($"{found}/{total}");
        if (found < total)
            yield break;
        yield return Wait.Seconds(CheckDelay);
        Effects.Burst(Node, place, count: 12, radius: 170);
        // If a later find has moved the bubble within the 0.6 s, the check mark would land on the
        // wrong count.
        if (Vector2.Distance(_popUp.Node.WorldPosition, place) < 1)
            _popUp.SetCheck();
    }
}

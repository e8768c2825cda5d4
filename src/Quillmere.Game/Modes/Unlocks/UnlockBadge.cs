namespace Quillmere;

/// <summary>A mark on its node's top-right corner while any of its keys has an unlock that the player has not seen.</summary>
public sealed class UnlockBadge : Component
{
    private readonly Badge _badge;
    private readonly string[] _triggerKeys;

    /// <param name="offset">From the corner, where the usual place does not suit.</param>
    public UnlockBadge(Node node, string[] triggerKeys, Vector2? offset = null)
        : base(node)
    {
        _triggerKeys = triggerKeys;
        _badge = Ui.Badge(node, name: "UnlockBadge").Hide();
        _badge.Node.Position = offset ?? _badge.Node.Position;
    }

    private static UnlockedLevelData Unlocks => Injector.UnlockedLevelData;

    public void SetVisible(bool visible) => _badge.Show(visible);

    protected override void OnEnable()
    {
        Refresh();
        Listen(Unlocks.OnAddedUnread, Refresh);
        Listen(Unlocks.OnRemovedUnread, Refresh);
    }

    private void Refresh() => SetVisible(_triggerKeys.Select(Unlocks.GetUnlockIndex).Any(Unlocks.IsUnread));
}

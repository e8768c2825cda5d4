/*
 * Feeds the model during a hunt: play time while a window runs, and otherwise, once the offer is
 * unlocked, finds towards the next window.
 */
namespace Quillmere;

/// <summary>In the hunt: counts finds towards the next window, or the time played during this one.</summary>
public sealed class EndlessOfferInGame(Node node) : Component(node)
{
    private bool _isEnable;
    private bool _isUnlock;

    private static ModelEndlessOffer Model => Injector.ModelEndlessOffer;

    protected override void OnEnable() => Listen(HuntController.OnHunted, OnHunted);

    protected override void Start()
    {
        (_isEnable, _isUnlock) = (Model.GetEnable(), Model.IsUnlock());
        if (Model.IsBatch())
            MarkUnread();
    }

    protected override void Update()
    {
        if (_isEnable)
            Model.AddTime();
    }

    private static void MarkUnread() => Injector.UnlockedLevelData.AddUnread(ModelEndlessOffer.UnreadKey);

    private void OnHunted()
    {
        // The unlock can come in mid-hunt, so it is asked for again at each find until it holds;
        // after that the stored value spares the check.
        _isUnlock = _isUnlock || Model.IsUnlock();
        if (_isEnable || !_isUnlock)
            return;
        // From the fifth find the count is enough for IsStart, which the menu checks to open a
        // window.
        Model.AddHuntNum();
        MarkUnread();
    }
}

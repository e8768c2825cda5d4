/*
 * Shows or hides a badge by asking the subclass's IsAffordable on enabling, whenever the coin
 * wallet changes and after certain game events.
 */
namespace Quillmere;

/// <summary>A mark that is shown while the player's coins can buy something.</summary>
public abstract class AffordBadge(Node node) : Component(node)
{
    private readonly Badge _batchObj = Ui.Badge(node).Hide();

    /// <summary>
    /// Asked afresh at each check, so it should answer from current prices and coins.
    /// </summary>
    protected abstract bool IsAffordable { get; }

    protected override void OnEnable()
    {
        Check();
        Listen(MergePurse.CoinWallet.OnValueChanged, Check);
        Listen(
            Merge.GameEvents.OnEvent,
            raised =>
            {
                // These events can change the answer even when the coins stay the same.
                if (
                    raised.Name
                    is MergeGameEventKind.BOOST
                        or MergeGameEventKind.EXPERT_GET
                        or MergeGameEventKind.CITY_LVUP
                        or MergeGameEventKind.STAGE_LV_UP
                )
                    Check();
            }
        );
    }

    private void Check() => _batchObj.Show(IsAffordable);
}

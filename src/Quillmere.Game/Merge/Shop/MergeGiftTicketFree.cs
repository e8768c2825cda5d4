/*
 * Counts object level-ups from level 5 on until IsGiftTicketPopView turns true, then adds one
 * ticket and opens the gift dialog. The flag is checked both before and after the count grows, so
 * the gift falls on the level-up that flips it.
 */
namespace Quillmere;

/// <summary>Gives the one free gift ticket, a few object level-ups after the workers have been met.</summary>
public sealed class MergeGiftTicketFree(Node node) : Component(node)
{
    private const int FromLevel = 5;

    protected override void OnEnable() => Listen(Merge.GameEvents.OnEvent, OnEvent);

    private static void OnEvent(Merge.GameEvent raised)
    {
        var model = ModelMergeGame.Instance;
        if (
            raised.Name != MergeGameEventKind.OBJECT_LVUP
            || !MergeGameConstant.MergeEnableGiftTicket
            || model.IsGiftTicketPopView
            || model.Lv < FromLevel
        )
            return;
        model.GiftTicketLvupCount = SavedCount.Add(model.GiftTicketLvupCount, 1);
        // Still false means that more level-ups are needed.
        if (!model.IsGiftTicketPopView)
            return;
        MergePurse.Wallet.Add(CurrencyKind.MergeGiftTicket, 1);
        Merge.PopUpManager.Instance.Open(PopUpKeyMargeGame.FREE_GIFT);
    }
}

namespace Quillmere;

/// <summary>Announces the free gift ticket, and leads to the workers, where it can be spent.</summary>
public sealed class PopUpMargeGameFreeGift : PopUpBase
{
    public PopUpMargeGameFreeGift(Node parent)
        : base(parent)
    {
        var frame = Frame("merge_gift_title", 860).Tinted(Palette.Pink);
        frame.AddNotice(MergePurse.TicketIcon, "merge_gift_message");
        frame.AddButton("Thanks", "thanks", Palette.Green, Close);
    }

    public override string Key => PopUpKeyMargeGame.FREE_GIFT;

    public override void Close()
    {
        base.Close();
        Merge.PopUpManager.Instance.Open(PopUpKeyMargeGame.WORKERS);
    }

    protected override void OnEnable() => SoundManager.Play("reward");
}

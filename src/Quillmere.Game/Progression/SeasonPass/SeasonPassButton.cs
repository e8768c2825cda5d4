/*
 * Draws the entry button of the pass from the shared SeasonPassData: whether it shows, its claim
 * badge and its medal bar. Start first lets OnCheck start a due season or show the end notice,
 * then redraws. Later redraws come from the pass's own game events and from the end of a hunt
 * animation.
 */
namespace Quillmere;

/// <summary>The way into the pass. It also starts a season that is due, and tells of one that has ended.</summary>
public sealed class SeasonPassButton : Component
{
    private readonly RoundButton _button;
    private readonly Badge _badge;
    private readonly Progressbar _medalBar;

    public SeasonPassButton(Node host, RoundButton button)
        : base(host)
    {
        _button = button.Hide();
        _medalBar = new Progressbar(button.Disc.Node.Child("Medals")) { Color = Palette.Orange }
            .Sized(button.Node.Width * 0.6f, 14)
            .At(Anchor.Bottom, 0, 34);
        button.Icon.Scaled(0.85f).Node.Y += 10;
        _ = new SeasonPassTimeView(button.AddCaption());
        _badge = Ui.Badge(button.Disc.Node);
        button.OnClick.Add(() => Data.OpenPop());
    }

    private static SeasonPassData Data => ModelSeasonPass.Instance.Data;

    public void ViewUpdate()
    {
        _button.Show(Data.IsButtonView);
        _badge.SetCount(Data.GetReciveCount());
        // The cast keeps the fraction: with 5 medals needed, 2 fill the bar to 0.4, where
        // whole-number division would give 0.
        _medalBar.FillAmount = (float)Data.KeyCount / GameConstant.SeasonPassRewardNeedCount;
    }

    protected override void OnEnable()
    {
        Listen<QM.GameEventData>(QM.GameEvents.OnEvent, OnEvent);
        Listen(HuntAnimation.OnHuntAnimationEnded, CheckProgress);
    }

    protected override void Start()
    {
        OnCheck();
        ViewUpdate();
    }

    private static void OnCheck()
    {
        if (!SeasonPassData.IsOffered)
            return;
        Data.CheckIrregular();
        // A due season is tested first, so once 5 finds have been counted since the end, the next
        // season starts even if the end notice was not shown.
        if (Data.IsStartState)
            Data.StartSeasonPass();
        else if (Data.IsEndPop)
        {
            PopUpSeasonPassEnd.Open(SeasonPassData.PassName);
            // Sets IsEnd, which makes IsEndPop false until the next Start, so the notice comes
            // once a season.
            Data.End();
        }
        else
            return;
        CheckSeasonPass.Save();
    }

    // In the hunt the pass may be unlocked, and medals earned, while the button looks on.
    private void CheckProgress()
    {
        // Only a pass that has not had a season is checked here; a restart or an end notice waits
        // for this component's Start.
        if (Data.IsNonStart)
            OnCheck();
        ViewUpdate();
    }

    private void OnEvent(QM.GameEventData happening)
    {
        // CheckFinish can raise the finish event again on later ticks, so a popup that is missing
        // or already closed is passed over.
        if (
            happening.Name == ModelSeasonPass.SEASON_PASS_FINISH
            && PopUpManager2.Instance.Get<PopUpBase>(QM.PopUpKey.SeasonPass) is { IsShown: true } pass
        )
            pass.Close();
        if (
            happening.Name
            is ModelSeasonPass.SEASON_PASS_START
                or ModelSeasonPass.SEASON_PASS_FINISH
                or ModelSeasonPass.SEASON_PASS_RECIVE
                or ModelSeasonPass.SEASON_PASS_PURCHASED
        )
            ViewUpdate();
    }
}

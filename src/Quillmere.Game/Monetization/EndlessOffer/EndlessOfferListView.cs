/*
 * Shows four consecutive steps as a column of panels with the front one unlocked. Taking a step,
 * free or bought, reaches this view as the model's signal with the new count. ShowTaken then plays
 * the rewards, shrinks the front panel away, adds one at the end and unlocks the next. The touch
 * blocker covers the screen meanwhile, and its active state also tells OnReceived that a showing
 * is still under way.
 */
namespace Quillmere;

/// <summary>The next steps of the chain. The model takes a step; this shows it being taken.</summary>
public sealed class EndlessOfferListView : Component
{
    private const int ViewNum = 4;
    private const float RewardsWidth = 600;
    private const float SecondsPerReward = 0.5f;
    private const float HoldSeconds = 1;
    private const float ShrinkSeconds = 0.25f;

    private readonly List<EndlessOfferContents> _panels = [];
    private readonly Node _panelParent;
    private readonly Node _touchBlocker;
    private readonly Node _rewards;

    /// <param name="screen">What the rewards are shown over.</param>
    public EndlessOfferListView(Node node, Node screen)
        : base(node)
    {
        _panelParent = new LineLayout(new Mask(node, 0).Node.Child("Panels").Fill(), Axis.Vertical)
        {
            Gravity = 0,
        }.Node;
        _touchBlocker = screen.Child("TouchBlocker").Fill().Blocking().Hide();
        _rewards = _touchBlocker.Child("Rewards").Fill();
    }

    private static ModelEndlessOffer Model => Injector.ModelEndlessOffer;

    protected override void OnEnable()
    {
        Injector.UnlockedLevelData.RemoveUnread(Injector.UnlockedLevelData.GetUnlockIndex(ModelEndlessOffer.UnreadKey));
        Listen(ModelEndlessOffer.OnReciveEndlessOffer, OnReceived);
        Fill(Model.ReciveCnt);
    }

    private void Fill(int firstPosition)
    {
        // An interrupted showing leaves the blocker up and the panels half changed, so all of it
        // is reset here.
        _touchBlocker.Hide();
        _panelParent.DestroyChildren();
        _panels.Clear();
        for (int i = 0; i < ViewNum; i++)
            AddContents(firstPosition + i);
        _panels[0].Unlock();
    }

    /// <summary>
    /// The position may run past the end of the chain, since Steps.At wraps it: with 15 steps,
    /// position 15 gives index 11.
    /// </summary>
    private EndlessOfferContents AddContents(int position)
    {
        _panels.Add(new(_panelParent, Model.Steps.At(position), Model.Receive));
        return _panels[^1];
    }

    private void OnReceived(int receiveCount)
    {
        // The store may deliver while the step before is still being shown.
        if (_touchBlocker.ActiveSelf)
        {
            StopRoutines();
            // One back, because ShowTaken expects the step just taken in front: for a count of 6
            // the panels are 5 to 8, and 5 is then shown being taken.
            Fill(receiveCount - 1);
        }
        Run(ShowTaken(receiveCount));
    }

    private Routine ShowTaken(int receiveCount)
    {
        var taken = _panels[0];
        _touchBlocker.Show();
        yield return Wait.For(ShowRewards(taken.Data.Rewards()));

        _rewards.FadeOut(ShrinkSeconds);
        // The taken panel is still in the list, so for a count of 6 the panels 5 to 8 are joined
        // by 9, leaving 6 to 9.
        AddContents(receiveCount + ViewNum - 1).Faded(0).FadeIn(ShrinkSeconds);
        yield return Wait.For(
            taken.ResizeTo(new(taken.Node.Width, 0), ShrinkSeconds, Ease.Linear).FadeOut(ShrinkSeconds)
        );
        taken.Hide().Node.Destroy();
        _panels.RemoveAt(0);
        _panels[0].Unlock();
        SoundManager.Play("unlock");
        _touchBlocker.Hide();
    }

    private Routine ShowRewards((Sprite Picture, int Count)[] rewards)
    {
        _rewards.DestroyChildren();
        // A fade-out still running from an interrupted showing would work against this fade-in.
        _rewards.KillTweens().Faded(0).FadeIn(0.15f);
        Ui.Box(_rewards, "Dim", Palette.Dim).Fill();
        Effects.Rays(_rewards, 900, Palette.Gold.WithAlpha(0.7f));
        // Scaled as a whole, so that five rewards stand apart and all are large.
        var row = _rewards.Child("Row").Scaled(1.7f);
        // Spreads the items evenly about the centre: two get a step of 200 and sit at -100 and
        // 100, capped at size 150; five get a step of 100, from -200 to 200, at size 92.
        float step = RewardsWidth / (rewards.Length + 1);
        foreach (var (i, (picture, count)) in rewards.Index())
        {
            var item = new EndlessOfferItem(row, picture, count, MathF.Min(step * 0.92f, 150)).At(
                step * (i + 1) - RewardsWidth / 2,
                0
            );
            item.PopIn();
            Effects.Burst(_rewards, item.Node.WorldCenter, radius: 190);
            SoundManager.Play("coin");
            yield return Wait.Seconds(SecondsPerReward);
        }
        yield return Wait.Seconds(HoldSeconds);
    }
}

namespace Quillmere;

/// <summary>One common expert a day for an ad; in between, the time until midnight.</summary>
public sealed class FreeExpertDraw : ShopRow
{
    /// <summary>When the next draw is free, in UTC: the player's next midnight after the last one.</summary>
    private DateTime _openTime;
    private int _shownSeconds;

    public FreeExpertDraw(Node parent, Action draw)
        : base(parent, "FreeDraw", "four-leaf-clover", 200)
    {
        Title.Text = Localizer.Text("merge_free_draw_title");
        Body.Text = Localizer.Text("merge_free_draw_body");
        Button.WithIcon(MergeAds.Icon, 54).Color = Palette.Blue;
        Button.OnClick.Add(() =>
            MergeAds.ShowRewarded(
                CashAdTile.RewardName,
                () =>
                {
                    Device.Current.Store.Save(ModelMergeGameExpert.SAVE_KEY_TIME, SavedTime.NextLocalMidnight());
                    Check();
                    draw();
                }
            )
        );
    }

    protected override void OnEnable()
    {
        Check();
        // The saved moment has moved with the clock.
        Listen(ClockSetBack.OnMoved, Check);
    }

    protected override void Update()
    {
        if (Button.Interactable)
            return;
        var left = _openTime - ClockSetBack.Now;
        if (left <= TimeSpan.Zero)
            Check();
        else if (_shownSeconds != (int)left.TotalSeconds)
            (_shownSeconds, Button.Label.Text) = ((int)left.TotalSeconds, Countdown.Clock(left));
    }

    private void Check()
    {
        var now = ClockSetBack.Now;
        _openTime = SavedTime.Load(ModelMergeGameExpert.SAVE_KEY_TIME, now);
        // A set-back that went unseen (the game was ended before it saw the clock) waits no longer than for midnight.
        if (_openTime - now > TimeSpan.FromDays(1))
            Device.Current.Store.Save(ModelMergeGameExpert.SAVE_KEY_TIME, _openTime = SavedTime.NextLocalMidnight());
        (Button.Interactable, Button.Label.Text, _shownSeconds) = (_openTime <= now, Localizer.Text("merge_free"), -1);
    }
}

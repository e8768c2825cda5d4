namespace Quillmere;

/// <summary>One common expert a day for an ad; in between, the time until midnight.</summary>
public sealed class FreeExpertDraw : ShopRow
{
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
                    Device.Current.Store.Save(ModelMergeGameExpert.SaveKeyAdTime, DebugSettings.Now.Date.AddDays(1));
                    Check();
                    draw();
                }
            )
        );
    }

    protected override void OnEnable() => Check();

    protected override void Update()
    {
        if (Button.Interactable)
            return;
        var left = _openTime - DebugSettings.Now;
        if (left <= TimeSpan.Zero)
            Check();
        else if (_shownSeconds != (int)left.TotalSeconds)
            (_shownSeconds, Button.Label.Text) = (
                (int)left.TotalSeconds,
                $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}"
            );
    }

    private void Check()
    {
        _openTime = Device.Current.Store.Load(ModelMergeGameExpert.SaveKeyAdTime, DebugSettings.Now);
        (Button.Interactable, Button.Label.Text, _shownSeconds) = (
            _openTime <= DebugSettings.Now,
            Localizer.Text("merge_free"),
            -1
        );
    }
}

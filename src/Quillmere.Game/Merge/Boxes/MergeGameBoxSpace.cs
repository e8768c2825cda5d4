/*
 * Shows one box and opens it on a tap. The box itself lives in the model's BoxList under this
 * slot's column, so changes go through SetBox, or are followed by UpdateBox. A tap either starts a
 * rewarded ad or pops one object onto the board, and Update counts down a box that waits for its
 * ad and removes it when the time is up.
 */
namespace Quillmere;

/// <summary>One slot of the box row, below its column of the board.</summary>
public sealed class MergeGameBoxSpace : Component
{
    public const string AdReward = "merge_adbox";

    private readonly int _popPosX;
    private readonly MergeGameBoxManager _boxManager;
    private readonly Image _boxImage;
    private readonly Image _emblem;
    private readonly Node _adObject;
    private readonly Progressbar _adTimerBar;
    private readonly MergeClock _adClock;

    /// <summary>
    /// Columns are centred on the row's middle: in a row six wide, column 0 would sit at (0.5 - 3)
    /// * 136 = -340.
    /// </summary>
    public MergeGameBoxSpace(Node node, int column, MergeGameBoxManager boxManager)
        : base(
            node.Sized(MergeGameStageGrid.Side)
                .At((column + 0.5f - ModelMergeGame.StageWidth / 2f) * MergeGameStageGrid.Side, 0)
        )
    {
        (_popPosX, _boxManager) = (column, boxManager);
        Ui.Box(node, "Well", Palette.Sand, 28).Fill(5);
        _boxImage = Ui.Icon(node, null, 118, "Crate").At(0, 3);
        _emblem = Ui.Icon(_boxImage.Node, null, 48, "Emblem").At(0, -13);
        _adObject = node.Child("Ad").Fill();
        Ui.Icon(_adObject, "clapper-board", 54).At(Anchor.TopRight, -24, -22).Swaying();
        (_adTimerBar, _adClock) = MergeClock.Plate(_adObject, Palette.Pink, withMinutes: false);
        new LongTapMergeButton(node).OnClick.Add(OpenBox);
    }

    public MergeGameBoxData? BoxData => ModelMergeGame.Instance.BoxList[_popPosX];
    public bool IsEmpty => BoxData is null;

    private static AdInitBase Ads => Locator.Resolve<AdInitBase>()!;

    /// <summary>
    /// The bottom row of this slot's column, from which the board searches for the nearest free
    /// cell.
    /// </summary>
    public GridPos GetPopPos() => new(_popPosX, ModelMergeGame.StageHeight - 1);

    public void SetBox(MergeGameBoxData? box)
    {
        ModelMergeGame.Instance.BoxList[_popPosX] = box;
        UpdateBox();
        _boxImage.PopIn();
    }

    public void Delete() => SetBox(null);

    public void UpdateBox()
    {
        var kinds = ModelMergeObjectDatas.Instance;
        _boxImage.Sprite = BoxData is null ? null : kinds.GetSetting(BoxData.Kind)?.BoxSprite;
        // The emblem shows the box's kind as it looks at level 1.
        _emblem.Sprite = BoxData is null ? null : kinds.GetSprite(BoxData.Kind, 1);
        _adObject.SetActive(BoxData is { AwaitsAd: true });
    }

    public void OpenBox()
    {
        // An empty slot ignores the tap, and so does any slot during the two tutorial steps named
        // here.
        if (
            BoxData is not { } box
            || MergeGameTutorial.TutoriaCheck(MergeGameTutorial.FirstPopsStep, MergeGameTutorial.FillBoardStep)
        )
            return;
        _boxImage.Bump();
        // The callback keeps hold of this box, so the reward goes to it even if the slot changes
        // meanwhile. A box that awaits no ad loses one from Count only when the pop succeeds, and
        // goes when it reaches 0.
        if (box.AwaitsAd)
            Ads.ShowRewarded(AdReward, 1, (reward, _) => Reward(box, reward));
        else if (_boxManager.AddObject(PopRules.FromBox(box), this) && --box.Count <= 0)
            Delete();
    }

    protected override void Update()
    {
        // The clock stands still while a full-screen ad runs, so a box can't expire while its own
        // ad is being watched.
        if (BoxData is not { AwaitsAd: true } box || Ads.IsFullScreenAdRunning)
            return;
        box.AdTimer -= Time.ClockDelta;
        // The bar shows the share of time left, from 1 down to 0.
        _adTimerBar.FillAmount = box.AdTimer / MergeGameConstant.AdBoxTime;
        _adClock.Show(box.AdTimer);
        if (box.AdTimer > 0)
            return;
        // Time is up: the box is lost without having given its reward.
        MergeGameEffect.Instance.DesroyEffect(Node);
        Delete();
    }

    private void Reward(MergeGameBoxData box, string reward)
    {
        // A reward meant for something else leaves the box as it is.
        if (reward != AdReward)
            return;
        box.IsRewarded = true;
        // Saved at once, so an earned reward outlasts a sudden end of the game.
        Models.Instance.SaveNow();
        // The effect layer may be gone when the ad returns; the reward then counts without the
        // effect.
        MergeGameEffect.Existing?.Lv2Effect(Node);
        UpdateBox();
    }
}

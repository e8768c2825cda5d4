/*
 * Lists the unbought boosts and shows a notice when none is left. Rows are built when the page is
 * enabled on a new stage, and each row calls Effect after a purchase.
 */
namespace Quillmere;

/// <summary>The shop's page of boosts that are still to be bought on this stage.</summary>
public sealed class MergeGameBoostStore(Node page) : Component(page)
{
    private readonly ScrollView _list = Ui.List(page, "Boosts", Axis.Vertical, 18, 8).Fill();
    private readonly Node _completeTextObj = SoldOutNotice.Create(page, "rocket", "merge_boost_complete");
    private int _viewStageLevel;

    private static ModelMergeGameBoost Model => Models.GetModel<ModelMergeGameBoost>();

    /// <summary>Celebrates a purchase.</summary>
    public void Effect(Vector2 world)
    {
        SoundManager.Play("reward");
        Effects.Burst(Node, world, count: 14, radius: 220);
        // Relies on the row having added its boost to the model already.
        _completeTextObj.SetActive(!Model.Unbought.Any());
    }

    protected override void OnEnable()
    {
        int stage = ModelMergeGame.Instance.StageLv;
        // On the same stage the list is kept, since bought rows remove themselves and the scroll
        // position survives.
        if (stage == _viewStageLevel)
            return;
        (_viewStageLevel, _list.Offset) = (stage, 0);
        _list.Content.DestroyChildren();
        foreach (var item in Model.Unbought)
            _ = new MergeGameBoostContents(_list.Content, item, this);
        _completeTextObj.SetActive(!Model.Unbought.Any());
    }
}

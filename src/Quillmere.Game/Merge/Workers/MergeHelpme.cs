/*
 * Builds a speech bubble over the camp, with the goal's sprite and a line of text, and opens it
 * when the game reports a touch on the camp's own cell.
 */
namespace Quillmere;

/// <summary>The bubble in which the camp's worker dreams of the stage's goal.</summary>
public sealed class MergeHelpme : Component
{
    private readonly MergeBubble _bubble;
    private readonly GridPos _pos;

    public MergeHelpme(Node camp, GridPos pos)
        : base(camp)
    {
        (_bubble, _pos) = (new MergeBubble(camp, 400, 150, MergeBubble.Glance), pos);
        Ui.Icon(_bubble.Panel, ModelMergeGame.Instance.GetLvSetting().GoalObjectSprite, 110).At(Anchor.Left, 80, 0);
        Ui.Paragraph(_bubble.Panel, "merge_help_me", size: 34).Fill(146, 16, 20, 16);
    }

    protected override void OnEnable() =>
        Listen(
            Merge.GameEvents.OnEvent,
            news =>
            {
                // The name is tested first, so the position is looked up only in touch events;
                // other events need not carry that parameter.
                if (
                    news.Name == MergeGameEventKind.GRID_TOUCH
                    && _pos.Equals(news.SpecificGameParams[MergeGameEventKind.PositionParam])
                )
                    _bubble.Open();
            }
        );
}

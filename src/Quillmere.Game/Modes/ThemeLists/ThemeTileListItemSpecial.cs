/*
 * Adds to the plain tile a picture of the quarry, a completed tick and a started tag. The tick and
 * the tag stay hidden until SetState is called with the saved state.
 */
namespace Quillmere;

/// <summary>A challenge's tile, with what is hunted there and whether it was started or completed.</summary>
public sealed class ThemeTileListItemSpecial : ThemeTileListItem
{
    private readonly Node _completeImage;
    private readonly Label _continueText;
    private readonly Image _quarry;

    public ThemeTileListItemSpecial(Node node)
        : base(node)
    {
        HideLevel();
        _quarry = TileMarks.Quarry(Window);
        _completeImage = TileMarks.Check(Face, 104).At(Anchor.TopRight, -80, -80).Hide();
        _continueText = AddTag("Started", 260);
        _continueText.Text = Localizer.Text("menu_started");
        _continueText.Node.Parent!.Hide();
    }

    public override void SetSettings(LevelSettings level)
    {
        base.SetSettings(level);
        _quarry.Sprite = level.ItemTypeDic[1].Icon;
    }

    /// <summary>
    /// The two marks are independent: StartedAgain shows both, while 0, for a challenge with no
    /// saved state, shows neither.
    /// </summary>
    public void SetState(int state)
    {
        _completeImage.Show(state is ChallengeState.Completed or ChallengeState.StartedAgain);
        _continueText.Node.Parent!.Show(state is ChallengeState.Started or ChallengeState.StartedAgain);
    }
}

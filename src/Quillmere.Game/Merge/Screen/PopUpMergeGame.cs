namespace Quillmere;

/// <summary>An invitation to play, for a scene that does not open the game by itself.</summary>
public sealed class PopUpMergeGame : PopUpBase
{
    private Action? _onOpenAction;

    public PopUpMergeGame(Node parent)
        : base(parent)
    {
        var frame = Frame("merge_title", 860);
        frame.AddNotice("desert-island", "merge_invitation");
        frame.AddButton(
            "Start",
            "start",
            Palette.Green,
            () =>
            {
                Close();
                _onOpenAction?.Invoke();
                MergeGame.Instance.Open();
            }
        );
    }

    public override string Key => Merge.PopUpKey.MERGE_GAME;

    public void SetOpenAction(Action action) => _onOpenAction = action;
}

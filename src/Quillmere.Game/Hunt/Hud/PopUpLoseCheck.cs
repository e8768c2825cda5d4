namespace Quillmere;

/// <summary>Asks before the player leaves a stage that cannot be continued.</summary>
public sealed class PopUpLoseCheck : PopUp
{
    public PopUpLoseCheck(Node parent)
        : base(parent, PopUpType.LoseCeck)
    {
        var frame = Frame("lose_check_title", 860);
        frame.AddNotice("broken-heart", "lose_check_message");
        frame.AddButton("Lose", "give_up", Palette.Red, () => Scenes.Load(SceneNames.ModeSelect));
        frame.AddButton("Stay", "keep_playing", Palette.Green, Close);
    }
}

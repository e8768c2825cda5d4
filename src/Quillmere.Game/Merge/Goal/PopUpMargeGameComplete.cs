/*
 * Lays out a fixed frame once and fills in the landmark and the amount each time it is enabled, so
 * one dialog serves every stage. It only displays the reward: MergeGameStageLock.Open adds the
 * same CompletionReward to the wallet.
 */
namespace Quillmere;

/// <summary>Shows the stage's landmark and the coins that opening the last lock space has paid.</summary>
public sealed class PopUpMargeGameComplete : PopUpBase
{
    private readonly Image _image;
    private readonly Label _coinText;

    public PopUpMargeGameComplete(Node parent)
        : base(parent)
    {
        var frame = Frame("merge_complete_title", 960).Tinted(Palette.Orange);
        (_image, var message) = frame.AddNotice("castle", "merge_complete_message");
        message.DockTop(120, 330, 16);
        var reward = Ui.Card(frame.Body, "Reward").Sized(420, 130).At(Anchor.Bottom, 0, 240).Node;
        Ui.Icon(reward, "coin", 92).At(Anchor.Left, 76, 0);
        _coinText = Ui.Label(reward, "CoinText", "", 64).Fill(136, 10, 24, 10);
        frame.AddButton("Ok", "ok", Palette.Green, Close);
    }

    public override string Key => PopUpKeyMargeGame.Complete;

    protected override void OnEnable()
    {
        // Replaces the castle given in the constructor with the landmark of the stage the model is
        // on now.
        _image.Sprite = ModelMergeGame.Instance.GetLvSetting().GoalObjectSprite;
        _coinText.Text = WalletView.GetString(ModelMergeGame.Instance.CompletionReward);
        SoundManager.Play("reward");
        Effects.Confetti(Node);
    }
}

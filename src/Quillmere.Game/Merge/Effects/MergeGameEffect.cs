/*
 * Plays the board's banners, coin amounts, bursts and flying experience on one shared layer. The
 * three banners are built on first use by Banner, kept, and replayed by Flash, while coin labels
 * are made for each call and destroyed when they finish. Experience flies as MergeGameXP children,
 * which LandAllXP finds among the layer's children. The level-up banner also starts by itself from
 * the model's event.
 */
namespace Quillmere;

/// <summary>The layer over the board, and all that flashes and flies on it.</summary>
public sealed class MergeGameEffect(Node node, Node gage) : SingletonComponent<MergeGameEffect>(node)
{
    private Node? _outOfSpace;
    private Node? _levelUp;
    private Node? _newLand;

    public void EffectOutOfSpace()
    {
        // A call while the banner is still up is ignored, so repeated attempts on a full board do
        // not restart it. This relies on Flash hiding the banner at its end.
        if (_outOfSpace is not { ActiveSelf: true })
            Flash(_outOfSpace ??= Banner("merge_no_space", Palette.Red, -330), 0.7f);
    }

    public void EffectLevelUp()
    {
        SoundManager.Play("clear");
        Flash(_levelUp ??= Banner("merge_level_up", Palette.Orange, 300, "ui-star"), 1.1f);
        Effects.Confetti(Node, 45);
    }

    public void EffectNewLand() =>
        Flash(_newLand ??= Banner("merge_new_land", Palette.Green, -120, "desert-island"), 1);

    /// <summary>An amount of coins rises from a world point.</summary>
    public void EffectCoin(double amount, Vector2 world)
    {
        var label = Node.Child("CoinsEarned");
        label.WorldPosition = world;
        Ui.Icon(label, "coin", 54).At(-56, 0);
        Ui.Label(label, "Amount", WalletView.GetString(amount), 46)
            .Bold()
            .Aligned(TextAlign.Left)
            .Sized(200, 60)
            .At(78, 0);
        // The label pops up, rises 110 and fades, then destroys itself, or a node would remain for
        // each payment.
        label
            .Scaled(0.4f)
            .ScaleTo(1, 0.25f, Ease.OutBack)
            .MoveBy(new(0, 110), 0.9f)
            .Then()
            .FadeOut(0.3f)
            .OnComplete(label.Destroy);
        Effects.Burst(Node, world, "coin", 5, 90, 36);
    }

    public void EffectXP(int exp, Vector2 world) => _ = new MergeGameXP(Node.Child("Exp"), exp, world, gage);

    /// <summary>Credits the experience that is still flying, when the board is about to go.</summary>
    public void LandAllXP()
    {
        // Walks over a copy, so that landing may remove children from the layer during the loop.
        // Children without a MergeGameXP, such as banners, are skipped.
        foreach (var child in Node.Children.ToArray())
            child.Get<MergeGameXP>()?.Land();
    }

    public void LvupEffect(Node at)
    {
        Effects.Ripple(Node, at.WorldCenter, Palette.Gold, 260);
        Effects.Burst(Node, at.WorldCenter);
    }

    public void Lv2Effect(Node at) => Effects.Burst(Node, at.WorldCenter, count: 6, radius: 90, size: 38);

    public void DesroyEffect(Node at) => Effects.Burst(Node, at.WorldCenter, "ui-puff", 7, 70, 70);

    protected override void OnEnable() => Listen(ModelMergeGame.OnLvUpAhead, EffectLevelUp);

    /// <summary>
    /// Opacity is set back to 1 first, because the last showing faded the same banner out.
    /// </summary>
    private static void Flash(Node banner, float stay) =>
        banner.Show().Faded(1).PopIn().Then(stay).FadeOut(0.25f).OnComplete(() => banner.Hide());

    /// <summary>
    /// The key serves as both node name and text key. With a crest, the rays and the picture are
    /// made before the ribbon.
    /// </summary>
    private Node Banner(string key, Color color, float y, Sprite? crest = null)
    {
        var banner = Node.Child(key).At(0, y);
        if (crest is not null)
        {
            Effects.Rays(banner, 520, Palette.Gold.WithAlpha(0.7f)).At(0, 130);
            Ui.Icon(banner, crest, 200).At(0, 150);
        }
        var ribbon = Ui.Box(banner, "Ribbon", color.Lighter(0.15f), 46)
            .WithGradient(color)
            .WithRim(Color.White, 8)
            .WithLip(Palette.Shadow, 8)
            .Sized(640, 124)
            .Node;
        Ui.Text(ribbon, key, 64).Bold(color.Darker(0.35f)).Fill(30, 12, 30, 12);
        return banner;
    }
}

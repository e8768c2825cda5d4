/*
 * Draws one island in the constructor from the stage's settings and from its index compared with
 * the current one. The look is fixed after that, so a new state needs a new object. The map then
 * shows or hides Cursor and plays Complete on the island that has just been reached.
 */
namespace Quillmere;

/// <summary>One island of the world map, with its landmark: bright when done, grey when current, black when to come.</summary>
public sealed class MergeWorldStage : Component
{
    private const float Height = 400;
    private const float Swing = 190;
    private const int RouteDots = 5;
    private static readonly Color Underway = new(0.5f, 0.5f, 0.5f);
    private static readonly Color Beach = Color.Hex(0xF6E3B0);

    private readonly Node _island;
    private readonly Image _goalObjectImage;

    public MergeWorldStage(Node node, ModelMergeLvSetting stage, int index, int current, float progress)
        : base(node.Sized(1000, Height))
    {
        // Even stages lie to the left and odd ones to the right, which makes the route zigzag.
        float x = index % 2 == 0 ? -Swing : Swing;
        // The dots run from -0.4x at height 190 to 0.4x at height 38, crossing from the previous
        // island's side to this one's. The first stage has nothing before it and gets no dots.
        for (int dot = 0; dot < RouteDots && index > 0; dot++)
            Ui.Pill(node, "Route", Color.White.WithAlpha(0.75f)).Sized(20).At(x * (dot - 2) * 0.2f, 190 - dot * 38);
        Ui.Icon(node, stage.Scenery[0], 110).At(-1.9f * x, -30).Swaying();
        _island = node.Child("Island").At(x, -70);
        Ui.Pill(_island, "Surf", Color.White.WithAlpha(0.4f)).Sized(480, 180).At(0, -14);
        Ui.Pill(_island, "Beach", Beach).WithLip(Beach.Darker(0.2f), 14).Sized(430, 140);
        Ui.Pill(_island, "Ground", stage.GridColor2).Sized(360, 100).At(0, 10);
        _goalObjectImage = Ui.Icon(_island, stage.GoalObjectSprite, 220, "Landmark").At(0, 106);
        _goalObjectImage.Color =
            index < current ? Color.White
            : index == current ? Underway
            : Color.Black;
        var plate = Ui.Pill(_island, "Name", index == current ? Palette.Orange : Palette.Violet)
            .WithRim(Color.White, 5)
            .Sized(380, 62)
            .At(0, -62)
            .Node;
        Ui.Text(plate, stage.NameKey, 36, Color.White).Fill(20, 6, 20, 6);
        MergeGoalPop.Tick(_island).At(130, 60).Scaled(1.3f).Show(index < current);
        // Set before the early return below, because islands other than the current one can have
        // their cursor shown too.
        Cursor = Ui.Icon(_island, "round-pushpin", 110, "Cursor").At(-150, 90).Bobbing(18, 0.5f).Hide().Node;
        if (index != current)
            return;
        var bar = Ui.Bar(_island, "Progress").Sized(300, 42).At(0, -122);
        bar.FillAmount = progress;
        // The cast cuts off the fraction: 0.999 reads 99%, and 100% appears only at a full 1.
        Ui.Label(bar.Node, "Percent", $"{(int)(progress * 100)}%", 32).Bold().Fill();
    }

    public Node Cursor { get; }

    /// <summary>The island comes out of the dark.</summary>
    public Tween Complete()
    {
        // The constructor has already painted the current landmark grey, so it is set back to
        // black for the reveal. The tween is returned for the caller to wait on; its last 0.3
        // seconds are a pause.
        _goalObjectImage.Color = Color.Black;
        return _goalObjectImage.Delay(0.6f).Call(Cheer).ColorTo(Underway, 0.5f).PunchScale(0.3f, 0.6f).Then(0.3f);
    }

    private void Cheer()
    {
        SoundManager.Play("unlock");
        // Index 0 puts the rays behind the island's other children.
        Effects.Rays(_island, 560, Palette.Gold).At(0, 100).Node.SiblingIndex = 0;
        Effects.Burst(_island, _goalObjectImage.Node.WorldCenter, count: 14, radius: 260);
    }
}

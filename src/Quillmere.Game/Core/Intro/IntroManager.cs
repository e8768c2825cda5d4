/*
 * Runs the picture hunt from laying out the scene to loading the game. The constructor builds
 * everything and wires each target's button to OnFound; Start then places the targets and lights
 * the first. A find lowers the counter and, while many are left, moves the spotlight on at once;
 * later, Update brings it back only after a few seconds without a find. The last find shows the
 * celebration, whose end calls Finish.
 */
namespace Quillmere;

/// <summary>The first-run intro: one picture, a dozen ducks to find, and a spotlight that helps.</summary>
public sealed class IntroManager : Component
{
    /// <summary>While more are left than this, the spotlight is always on one.</summary>
    private const int GuidedAbove = 8;
    private const float HintAfterSeconds = 3;

    private readonly IntroTarget[] _targets;
    private readonly Label _findNumText;
    private readonly Node _tipsObj;
    private readonly Node _spotLight;
    private readonly AnimationEventHandler _themeCompEffect;
    private IntroTarget? _nowSpot;
    private float _timer;

    public IntroManager(Node screen)
        : base(screen)
    {
        var picture = Content.Load<IntroPicture>("intro");
        Ui.Hotspot(screen, () => SoundManager.Play("tap"));
        Ui.Box(screen, "Meadow", Palette.Green.Lighter(0.25f)).Fill();
        var scene = new Image(screen.Child("Picture"), "intro-park")
            .Sized(1440, 2520)
            .Node.Child("Scene")
            .Sized(1080, 1920);
        // The pieces are created in layer order: those behind, then the targets, then those in
        // front.
        Add(picture.Behind);
        _targets =
        [
            .. picture.Targets.Select(
                (spot, index) => new IntroTarget(scene.Child($"Target{index}"), picture.Target, spot)
            ),
        ];
        Add(picture.InFront);
        Array.ForEach(_targets, target => target.Button.OnClick.Add(() => OnFound(target)));

        _spotLight = new Spotlight(screen.Child("Spot").Sized(230)) { Color = Palette.Dim.WithAlpha(0.35f) }
            .Pulsing()
            .Node;
        var counter = Ui.Panel(screen, "Counter", Box.Round).Sized(380, 150).Pin(Anchor.Bottom, 0, 40).Node;
        Ui.Icon(counter, picture.Target, 104).At(Anchor.Left, 100, 0).Swaying();
        _findNumText = Ui.Label(counter, "FindNum", $"{Left}", 88).Fill(170, 14, 40, 14);
        _tipsObj = Tip.Create(screen, "intro_tip").Pin(Anchor.Top, 0, -40).Show();
        _themeCompEffect = Celebration.Theme(screen);
        _themeCompEffect.OnEnded.Add(Finish);

        void Add(IntroPicture.Piece[] pieces) =>
            Array.ForEach(pieces, piece => Ui.Icon(scene, piece.Picture, piece.Size).At(new(piece.X, piece.Y), 0, 0));
    }

    private int Left => _targets.Count(target => !target.IsHunt);

    public void MovePos() => Array.ForEach(_targets, target => target.MoveToRelativePosition());

    /// <summary>Puts the spotlight on the first target that is still hidden.</summary>
    public void NextSpot()
    {
        _nowSpot = Array.Find(_targets, target => !target.IsHunt);
        // With no target left the spotlight is hidden, and the default position only stands in for
        // the missing one.
        _spotLight.Show(_nowSpot is not null).WorldPosition = _nowSpot?.Node.WorldCenter ?? default;
    }

    protected override void Start()
    {
        EventSender.PostIntroStart();
        // Has to precede NextSpot, which copies the target's position once and does not follow it
        // afterwards.
        MovePos();
        NextSpot();
    }

    protected override void Update()
    {
        // The timer also runs while a target is lit, and only a find sets it back to 0. The light
        // therefore returns once more than 3 seconds have passed since the last find.
        if ((_timer += Time.ClockDelta) > HintAfterSeconds && _nowSpot is null)
            NextSpot();
    }

    private static void Finish()
    {
        EventSender.PostIntroCompleted();
        Scenes.Load(SceneNames.Game);
    }

    private void OnFound(IntroTarget target)
    {
        // The target still counts as hidden until Hunt is called below, so one is taken off: with
        // 12 left, the counter shows 11.
        int left = Left - 1;
        (_timer, _findNumText.Text) = (0, $"{left}");
        _findNumText.Bump();
        _tipsObj.Hide();
        SoundManager.Play("hunt");
        // The callback uses the count taken at this find, so only the find that brought it to 0
        // starts the celebration.
        target.Hunt(() =>
        {
            if (left > 0)
                return;
            SoundManager.Play("area_clear");
            _themeCompEffect.Show();
        });
        if (_nowSpot == target)
        {
            _spotLight.Hide();
            _nowSpot = null;
        }
        // Has to follow Hunt, or the search could pick the target just found. With 9 left the
        // light moves on at once; with 8 it waits for Update.
        if (left > GuidedAbove)
            NextSpot();
    }
}

/*
 * Builds the title screen in its constructor: a landscape with small moving pictures, the logo,
 * and a safe area with the loading bar, the start button and the version label. It decides nothing
 * about what comes next; LoadSceneInit and LoadSceneInitCloudLoad attach to Root, listen for the
 * full bar and load a scene.
 */
namespace Quillmere;

/// <summary>The title over the lakeside, with the loading bar and the start button that can take its place.</summary>
public sealed class TitleScreen
{
    /// <summary>
    /// X and Y are offsets from the bottom anchor of the ground, and Size also sets the second
    /// bobbing value: the swan's 120 gives 1 + 120 / 200 = 1.6.
    /// </summary>
    private static readonly (string Picture, float X, float Y, float Size)[] Visitors =
    [
        ("swan", -170, 540, 120),
        ("duck", 120, 470, 84),
        ("sailboat", 300, 620, 150),
        ("hedgehog", -400, 96, 110),
    ];

    public TitleScreen()
    {
        Root = Canvas.Root("Title", Layer.Background);
        var ground = Landscape.Build(Root);
        foreach (var (picture, x, y, size) in Visitors)
            Ui.Icon(ground, picture, size).At(Anchor.Bottom, x, y).Bobbing(6, 1 + size / 200);
        BuildLogo(Root.Child("Logo").At(new(0.5f, 0.72f), 0, 0));

        // The title comes again after a sign-in, with the banner up.
        var area = new SafeArea(Root.Child("SafeArea"), reservesBanner: false).Node;
        Bar = new(
            new AnimatedProgressbarCustom(area.Child("LoadingBar"), "magnifying-glass-tilted-left").At(
                Anchor.Bottom,
                0,
                250
            )
        );
        Ui.Text(Bar.Node, "loading", 46).Bold().At(0, -92);
        // Takes the same spot as the bar, so it stays hidden until LoadSceneInit hides the bar and
        // shows it.
        StartButton = Ui.Button(area, "Start", "start", Palette.Green)
            .Sized(560, 160)
            .At(Anchor.Bottom, 0, 250)
            .Pulsing(1.05f)
            .Hide();
        _ = new VersionView(Ui.Label(area, "Version", "", 28, Color.White).At(Anchor.Bottom, 0, 44));
    }

    public Node Root { get; }
    public FillProgressWithFixedTime Bar { get; }
    public Button StartButton { get; }

    private static void BuildLogo(Node logo)
    {
        const float Size = 200;
        Effects.Rays(logo, 900, Color.White.WithAlpha(0.6f)).At(0, 150);
        Ui.Icon(logo, "ui-emblem", 380).At(0, 230).Swaying(4, 1.8f);
        // The shadow repeats the name's text, size and box, with a wider outline (24 against 18)
        // and an offset of 12 units, so a change to one label must be made to the other.
        Ui.Label(logo, "NameShadow", AppInfo.Title, Size).Outlined(Palette.Ink, 24).Sized(960, 240).At(0, -72);
        Ui.Label(logo, "Name", AppInfo.Title, Size, Palette.Cream)
            .Outlined(Palette.Violet, 18)
            .Sized(960, 240)
            .At(0, -60);
        var motto = Ui.Pill(logo, "Motto", Palette.Orange)
            .WithRim(Color.White, 7)
            .WithLip(Palette.Shadow, 7)
            .Sized(680, 96)
            .At(0, -236);
        Ui.Text(motto.Node, "motto", 46, Color.White).Fill(30, 8, 30, 8);
        // The consent sheet pauses the game while the logo is still arriving.
        logo.IgnoresPause = true;
        logo.PopIn();
    }
}

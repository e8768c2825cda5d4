namespace Quillmere;

/// <summary>The clouds that cover the screen while a map is being created.</summary>
public sealed class LoadBridge : Component
{
    private static readonly Color Haze = Color.Hex(0xCFE8FB);
    private static readonly (float X, float Y, float Size)[] Clouds =
    [
        (-380, 640, 520),
        (400, 420, 420),
        (-420, -520, 440),
        (330, -720, 560),
    ];

    private readonly Label _name;

    public LoadBridge(Node node)
        : base(node.Fill().Blocking())
    {
        _ = new Box(node, Haze);
        foreach (var (x, y, size) in Clouds)
            Ui.Icon(node, "ui-cloud", size).At(x, y).Bobbing(14, size / 300);
        Ui.Icon(node, "ui-emblem", 300).At(0, 190).Swaying(6, 0.7f);
        _name = Ui.Label(node, "LoadingName", "", 80).Sized(900, 110).At(0, -50);
        new LoadingRotate(node.Child("Spinner")).Sized(100).At(0, -190);
    }

    public void Cover(string themeName)
    {
        _name.Text = themeName;
        Node.KillTweens().Faded(1).Show().TakesPointer = true;
    }

    // The short wait hides the map's jump to its area and the painting of its first tiles.
    public void Lift()
    {
        Node.TakesPointer = false;
        Node.Delay(0.12f).FadeOut(0.3f).OnComplete(() => Node.Hide());
    }
}
